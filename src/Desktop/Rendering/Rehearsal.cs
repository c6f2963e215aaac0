namespace FirstMonth.Desktop;

/// <summary>
/// Tiny worlds of every kind of thing that the game draws, and canvases of every kind of quad, for the renderer to
/// draw once before the game's first frame. None of it is ever shown. Its pictures are stills of a world, not drawings,
/// so that it needs nothing that the game is busy readying at the same time.
/// </summary>
sealed class Rehearsal
{
    // Sizes that are not powers of two, as nearly all of the game's are: the driver tells them apart.
    static readonly Vector2 PictureSize = new(30, 18);
    const int PictureWidth = 10;
    const float SwatchSize = 130;

    readonly Mesh _cube = Mesh.Build(shape => shape.Box(Vector3.Zero, Vector3.One, Color.White));

    public Rehearsal()
    {
        var picture = new ModelSprite(PictureSize, _ => Still());
        var screen = new Canvas("Rehearsal", 0);
        screen.Add(new Swatches(picture));
        var (lit, dark) = (Surface(picture), Surface(picture));
        // A lamp adds to the shader of everything lit that it shines on, so the worlds come with one and without.
        Worlds = [World(picture, lit, hasLamp: false), World(picture, dark, hasLamp: true)];
        Canvases = [lit, dark, screen];
    }

    public IReadOnlyList<Stage> Worlds { get; }

    /// <summary>Those of the worlds' surfaces, then the screen's.</summary>
    public IReadOnlyList<Canvas> Canvases { get; }

    Stage Still() => Lit().Having(new MeshRenderer(_cube));

    Stage World(ModelSprite picture, SurfaceCanvas surface, bool hasLamp)
    {
        var world = Lit();
        Material[] materials =
        [
            new(),
            new() { IsTransparent = true },
            new() { IsUnlit = true },
            new() { ReceivesShadow = false, CastsShadow = false },
            new() { Texture = picture, TextureWidth = PictureWidth },
            new()
            {
                Texture = picture,
                TextureWidth = PictureWidth,
                IsUnlit = true,
            },
        ];
        foreach (var material in materials)
            world.Add(new Node("Thing").Having(new MeshRenderer(_cube) { Material = material }));
        if (hasLamp)
            world.Add(new Node("Lamp").Having(new Lamp { Color = Color.White, Range = 3 }));
        world.Add(surface);
        return world;
    }

    static Stage Lit() =>
        new Stage(View.From(new(0, 1, -4), Vector3.Zero, 30)).Having(new Lighting { ShadowRadius = 2 });

    static SurfaceCanvas Surface(ModelSprite picture)
    {
        var surface = new SurfaceCanvas("Rehearsal surface", new(5 * SwatchSize, 2 * SwatchSize), 1);
        surface.Add(new Swatches(picture));
        return surface;
    }

    /// <summary>Plain and rounded, of colour and of a picture, then all again inside a mask.</summary>
    sealed class Swatches(ModelSprite picture) : Widget("Swatches")
    {
        protected override void Paint(Painter painter)
        {
            PaintRow(painter, 0);
            painter.Mask(new(0, SwatchSize, 4 * SwatchSize, SwatchSize), SwatchSize / 4);
            PaintRow(painter, SwatchSize);
        }

        void PaintRow(Painter painter, float y)
        {
            var radius = SwatchSize / 4;
            painter.Shape(Swatch(0, y), Color.White, 0);
            painter.Shape(Swatch(1, y), Color.White, radius, Color.Black, 2);
            painter.Picture(picture, Swatch(2, y), Color.White);
            painter.Picture(picture, Swatch(3, y), Color.White, radius);
        }

        static Rect Swatch(int column, float y) => new(column * SwatchSize, y, SwatchSize, SwatchSize);
    }
}
