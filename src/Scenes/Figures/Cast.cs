using System.Collections.Concurrent;
using System.Threading;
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
    static int _rehearsed;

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

    /// <summary>
    /// Once, on another core, for a window that is opening: <see cref="Rehearse"/>. At a very first start, the title
    /// screen's first figure waited for the looks of the whole cast and the code that puts a figure together, and its
    /// meshes were modelled side by side, each waiting on the others for the code that models them. Started as the
    /// content is read, this is done before the title screen is built; her meshes are shared by name, so the scenes'
    /// own Ummu finds them made. A fault is left to happen again where a scene builds a figure, and be reported there.
    /// </summary>
    public static void RehearseAhead()
    {
        if (Interlocked.Exchange(ref _rehearsed, 1) != 0)
            return;
        _ = Task.Run(() =>
        {
            try
            {
                Rehearse();
            }
            catch (Exception) { }
        });
    }

    /// <summary>
    /// Builds Ummu as a close-up of a look of her own, which no scene shares, and models what she is drawn with from
    /// afar, as she is in most first frames. Her own meshes are left for the scene to model once it is shown.
    /// </summary>
    /// <returns>Her, for a test to see that a scene's Ummu finds her meshes made.</returns>
    public static Figure Rehearse()
    {
        var ummu = new Figure(Looks.Ummu(), ModelDetail.CloseUp);
        foreach (var part in ummu.FindAll<MeshRenderer>())
            _ = (part.Mesh.Distant ?? part.Mesh).Data;
        return ummu;
    }
}
