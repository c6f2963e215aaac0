/*
 * Builds a temporary scene that shows captioned figures in a grid and has the tour photograph it.
 * With collects the cells, and the instance Snap passes Build to the static Snap, which registers
 * the scene, starts it and takes the picture. Figures arrive with their pose and any offset
 * already set, and Build adds the cell's place to that offset. A sheet therefore serves for one
 * Snap, as a second would shift its figures again.
 */
namespace FirstMonth.Playtest;

/// <summary>A page of figures in a grid, each with a caption, all alive.</summary>
sealed class CastSheet(int columns, int rows, float cellMetres)
{
    const int SceneIndex = 99;

    static readonly Mesh Workplace = Mesh.Build(m =>
    {
        using var _ = m.At(default, yaw: 180);
        m.OfficeChair(Palette.Teal);
        using (m.At(new(0, 0, -Cast.DeskDistance - 0.22f)))
            m.Table(new(0.9f, Furniture.DeskHeight, 0.44f), Palette.Wood);
    });

    readonly List<(string Caption, Node Subject)> _cells = [];

    /// <summary>The figures are turned this many degrees from the camera.</summary>
    public float Turn { get; init; } = 14;

    /// <summary>How far below a cell's bottom edge the floor is: more than 0 crops the figures.</summary>
    public float Crop { get; init; } = -0.22f;

    public static Node AtDesk(Figure figure)
    {
        figure.Part("Workplace", Workplace);
        return figure;
    }

    public CastSheet With(IEnumerable<(string Caption, Node Subject)> cells)
    {
        _cells.AddRange(cells);
        return this;
    }

    /// <summary>
    /// Other stops can call this with a builder of their own when they need no grid. The scene is
    /// registered in the setup callback handed to Start, under the same index that Start is given.
    /// </summary>
    public static void Snap(Tour tour, string what, float seconds, Action<Scene> build)
    {
        tour.Start(SceneIndex, game =>
            game.Engine.Scenes.Register(SceneIndex, root => build(new(game.Engine, new(), root)))
        ).Engine.Display.Quality = Quality.High;
        tour.Snap(what, seconds);
    }

    public void Snap(Tour tour, string what, float seconds = 0.3f) => Snap(tour, what, seconds, Build);

    void Build(Scene scene)
    {
        // The page size in metres: three rows of 2.3 make it 6.9 high, and the screen's
        // proportions give the width.
        var page = new Vector2(Canvas.ScreenSize.X / Canvas.ScreenSize.Y, 1) * rows * cellMetres;
        var light = scene.AddLight(default, 0);
        (light.Background, light.SunDirection) = (Palette.Sand, new(0.4f, -0.55f, 0.72f));
        scene.AddCamera(new(0, 0, -20), default).OrthographicSize = page.Y / 2;

        foreach (var (index, (caption, subject)) in _cells.Index())
        {
            // The bottom middle of the cell, as a fraction of the page from the top left. With 5
            // columns and 2 rows, index 8 is column 3 of row 1, which gives (0.7, 1).
            var foot = new Vector2((index % columns + 0.5f) / columns, (index / columns + 1f) / rows);
            // Lower rows stand nearer, and hide what is cropped from those above.
            var place = new Vector3((foot.X - 0.5f) * page.X, (0.5f - foot.Y) * page.Y - Crop, -3 * (index / columns));
            subject.LocalPosition += place;
            subject.LocalRotation = Rotations.Euler(-7, 0, 0) * Rotations.Euler(0, 180 + Turn, 0);
            scene.World.Add(subject);
            // One mat per cropped row hides what hangs below the cells. Its top edge lies on the
            // row's bottom line, and its depth is halfway between this row and the nearer one
            // below.
            if (Crop > 0 && index % columns == 0)
                scene
                    .World.Part(
                        "Mat",
                        Mesh.Card,
                        new(0, place.Y + Crop - page.Y / 2, place.Z - 1.5f),
                        new() { Tint = Palette.Sand, IsUnlit = true }
                    )
                    .LocalScale = new(page, 1);
            scene.Show(
                UiLayer.Hud,
                new Label(TextStyles.Outlined.Sized(14) with { Outline = 2 }, caption)
                {
                    Anchor = foot,
                    Pivot = Anchors.Bottom,
                }
            );
        }
    }
}
