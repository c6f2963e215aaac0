/*
 * Photographs the cast page by page, using a fresh CastSheet grid for each set of figures and
 * plain rows for the portraits. Everybody lists the named characters and then the applicants.
 * Seated, Blackened and Feeling change a figure before it reaches a sheet, and Snap then starts
 * the scene and takes the picture.
 */
namespace FirstMonth.Playtest;

/// <summary>Everybody standing, from near and far, their portraits and their faces.</summary>
sealed class CastLooksStop : ITourStop
{
    public string Prefix => "cast";

    public void Visit(Tour tour)
    {
        new CastSheet(13, 3, 2.3f).With(Everybody(ModelDetail.Room)).Snap(tour, "everybody");
        new CastSheet(13, 3, 2.3f) { Turn = 150 }
            .With(Everybody(ModelDetail.Room))
            .Snap(tour, "everybody-from-behind");
        // Ten figures fill one 5 by 2 sheet. Index counts from 0, so the first picture is
        // close-up-1.
        foreach (var (page, some) in Everybody(ModelDetail.CloseUp).Chunk(10).Index())
            new CastSheet(5, 2, 2.15f).With(some).Snap(tour, $"close-up-{page + 1}");
        // Skipping as many figures as there are Character values leaves only applicants, which
        // holds as long as Everybody lists the named characters first.
        foreach (
            var (page, some) in Everybody(ModelDetail.CloseUp).Skip(Enum.GetValues<Character>().Length).Chunk(8).Index()
        )
            new CastSheet(4, 2, 1.2f) { Turn = 6, Crop = 0.62f }
                .With(some.Select(Seated))
                .Snap(tour, $"across-the-desk-{page + 1}");
        new CastSheet(13, 3, 2.3f).With(Everybody(ModelDetail.Room).Select(Blackened)).Snap(tour, "silhouettes");
        CastSheet.Snap(tour, "portraits", 0, Portraits);

        // These are functions, not figures, because each expression needs a figure of its own: a
        // node can stand in only one cell. SelectMany goes face by face, which gives one row per
        // face and one column per expression.
        Func<Figure>[] faces =
        [
            () => Cast.Ummu(ModelDetail.CloseUp),
            () => Applicant(19),
            () => Applicant(2),
            () => Applicant(5),
            () => Applicant(11),
        ];
        var expressions = Enum.GetValues<Expression>();
        new CastSheet(expressions.Length, faces.Length, 0.85f) { Turn = 0, Crop = 0.8f }
            .With(faces.SelectMany(make => expressions.Select(expression => Feeling(make(), expression))))
            .Snap(tour, "expressions");

        static Figure Applicant(int id) => Cast.Applicant(id, ModelDetail.CloseUp);
    }

    static IEnumerable<(string, Node)> Everybody(ModelDetail detail) =>
        Enum.GetValues<Character>()
            .Select(who => Cast.Named(who, detail))
            .Concat(Enumerable.Range(1, Cast.ApplicantCount).Select(id => Cast.Applicant(id, detail)))
            .Select(figure => (figure.Name, (Node)figure));

    /// <summary>
    /// The pose is changed on the figure itself and the same cell is handed on. The cast back to
    /// Figure holds because Everybody puts nothing else in a cell.
    /// </summary>
    static (string, Node) Seated((string Name, Node Figure) cell)
    {
        ((Figure)cell.Figure).Animator.Play(Moves.Sit);
        return cell;
    }

    static (string, Node) Blackened((string Name, Node Figure) cell)
    {
        foreach (var renderer in cell.Figure.FindAll<MeshRenderer>())
            renderer.Material.Tint = Color.Black;
        return cell;
    }

    static (string, Node) Feeling(Figure figure, Expression expression)
    {
        figure.Face.Expression = expression;
        figure.HoldsOwnProps = false;
        // Brings heads to one height whatever the body: a head at 1.5 moves the figure by -0.3.
        // The sheet adds the cell's place to this offset, so it survives the layout.
        figure.LocalPosition = new(0, 1.2f - figure.Head.Position.Y, 0);
        return (expression.ToString(), figure);
    }

    static void Portraits(Scene scene)
    {
        scene.AddLight(default, 0).Background = Palette.Sand;
        var page = scene.Show(UiLayer.Hud, new Column { Gap = 24, Anchor = Anchors.Center });
        var portraits = Enum.GetValues<Character>()
            .Select(Cast.Portrait)
            .Concat(Enumerable.Range(1, Cast.ApplicantCount).Select(Cast.Portrait));
        // Ten portraits of 122 with nine gaps of 4 make a row 1256 wide.
        foreach (var row in portraits.Chunk(10))
            page.Add(new Row { Gap = 4, With = row.Select(portrait => new Portrait(portrait, 122)) });
    }
}
