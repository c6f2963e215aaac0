using System.Collections.Concurrent;
using FirstMonth.Scenes.Figures;

namespace FirstMonth.Scenes;

/// <summary>Everybody in the game. People are about 1.5 m tall and made for the <see cref="Furniture"/>.</summary>
public static class Cast
{
    public const float SeatHeight = Furniture.SeatHeight;
    public const float DeskHeight = Furniture.DeskHeight;

    /// <summary>From the centre of a seat to the near edge of its desk.</summary>
    public const float DeskDistance = 0.3f;

    static readonly ConcurrentDictionary<Look, ModelSprite> Portraits = new();

    public static int ApplicantCount => Roster.Applicants.Count;

    public static Figure Ummu(ModelDetail detail = ModelDetail.Room) => Named(Character.Ummu, detail);

    public static Figure OldHr(ModelDetail detail = ModelDetail.Room) => Named(Character.OldHr, detail);

    public static Figure Ceo(ModelDetail detail = ModelDetail.Room) => Named(Character.Ceo, detail);

    public static Figure Mother(ModelDetail detail = ModelDetail.Room) => Named(Character.Mother, detail);

    public static Figure Bulla(ModelDetail detail = ModelDetail.Room) => Named(Character.Bulla, detail);

    public static Figure Named(Character who, ModelDetail detail = ModelDetail.Room) => new(Roster.Of(who), detail);

    /// <param name="id">From 1 to <see cref="ApplicantCount"/>.</param>
    public static Figure Applicant(int id, ModelDetail detail = ModelDetail.Room) => new(Roster.Of(id), detail);

    /// <summary>An applicant's head and shoulders on a coloured square.</summary>
    public static ModelSprite Portrait(int id) => Portraits.GetOrAdd(Roster.Of(id), PortraitStudio.Take);

    public static ModelSprite Portrait(Character who) => Portraits.GetOrAdd(Roster.Of(who), PortraitStudio.Take);
}
