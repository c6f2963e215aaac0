using System.Runtime.InteropServices;
using System.Threading;
using Silk.NET.OpenGL;

namespace FirstMonth.Desktop;

/// <summary>Draws a running game: its world through the main camera, then its canvases.</summary>
sealed class Renderer : IDisposable
{
    /// <summary>About half a second: the close-ups that may come are modelled after the scene's first frames, not during.</summary>
    const int SettledAfterFrames = 30;

    readonly GL _gl;
    readonly Pictures _pictures;
    readonly WorldRenderer _world;
    readonly UiRenderer _ui;
    readonly DrawingKit _kit;
    readonly GpuCache<(int Width, int Height, int Samples), Framebuffer> _buffers = new();
    readonly Stack<DrawList> _spareLists = new();
    readonly DrawList _scene = new();
    Rehearsal? _rehearsal;

    Quality _quality;
    Node? _sceneShown;
    int _framesOfScene;

    /// <summary>The window and the picture in it of the frame that <see cref="Ready(Engine, Target)"/> readied.</summary>
    (Target Window, Target Picture)? _readied;

    /// <summary>The last frame was the first of its scene.</summary>
    public bool IsNewScene { get; private set; }

    public Renderer(GL gl, DrawingKit kit)
    {
        _gl = gl;
        _pictures = new(gl, RenderStage);
        _world = new(gl, _pictures, kit);
        _ui = new(gl, _pictures, kit);
        _kit = kit;
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>
    /// The part of a frame that needs no GPU, so that it can be done while another thread still holds the context:
    /// what is shown is gathered and painted, and for a new scene its meshes are modelled and its pictures drawn.
    /// </summary>
    public void Ready(Engine engine, Target window)
    {
        var picture = PictureIn(engine.Display, window);
        _quality = engine.Display.Quality;
        _scene.Gather(engine.Scenes.Root, engine.MainCamera.View, _quality, picture.Height);
        IsNewScene = _sceneShown != engine.Scenes.Active;
        _sceneShown = engine.Scenes.Active;
        _framesOfScene = IsNewScene ? 0 : _framesOfScene + 1;
        Ready(engine.Canvases, picture);
        _readied = (window, picture);
    }

    /// <summary>The size of the framebuffer that the world of a frame at this display is drawn into, if it has samples.</summary>
    public static (int Width, int Height)? SampledSize(Display display, Target window)
    {
        if (display.Quality < Quality.High)
            return null;
        var picture = PictureIn(display, window);
        return (picture.Width, picture.Height);
    }

    static Target PictureIn(Display display, Target window)
    {
        var viewport = display.Viewport;
        return window with
        {
            X = (int)MathF.Round(viewport.X * window.Width),
            Y = (int)MathF.Round(viewport.Y * window.Height),
            Width = Math.Max(1, (int)MathF.Round(viewport.Width * window.Width)),
            Height = Math.Max(1, (int)MathF.Round(viewport.Height * window.Height)),
        };
    }

    public void Render(Engine engine, Target window)
    {
        if (_readied?.Window != window)
            Ready(engine, window);
        var picture = _readied!.Value.Picture;
        _readied = null;
        Draw(engine.Canvases, window, picture);
    }

    /// <summary>
    /// Draws small worlds of each kind at one quality, with canvases of each kind of quad, so that the driver makes what
    /// every kind of drawing needs now: it does so the first time that it is asked, and that was half of the first
    /// frame. It uses nothing of a game, so a renderer of its own can do it on another thread while the game is read
    /// and its first scene built and readied, as long as nothing else draws meanwhile. What is not done by the time the
    /// game draws is left for the driver to make when it is needed, as before.
    /// </summary>
    /// <param name="window">A corner of the window; its size is not a power of two, as the window's is not.</param>
    public void Rehearse(Target window, Quality quality, CancellationToken drawing)
    {
        var rehearsal = _rehearsal ??= new();
        foreach (var world in rehearsal.Worlds)
        {
            if (drawing.IsCancellationRequested)
                return;
            _quality = quality;
            _scene.Gather(world, world.View, quality, window.Height);
            Ready(rehearsal.Canvases, window);
            Draw(rehearsal.Canvases, window, window);
            _gl.Finish();
        }
    }

    void Ready(IReadOnlyList<Canvas> canvases, Target picture)
    {
        _ui.Scale = picture.Height / Canvas.ScreenSize.Y;
        for (var i = 0; i < canvases.Count; i++)
            _ui.Paint(canvases[i]);
        if (IsNewScene)
            DrawPicturesAhead(canvases);
    }

    void Draw(IReadOnlyList<Canvas> canvases, Target window, Target picture)
    {
        if (IsNewScene)
            _pictures.DrawWanted();
        _world.Prepare(_scene);
        for (var i = 0; i < canvases.Count; i++)
            _ui.Prepare(canvases[i]);

        if (picture != window)
            window.Clear(_gl, Color.Black);
        DrawScene(picture);
        picture.Bind(_gl);
        for (var i = 0; i < canvases.Count; i++)
            if (canvases[i] is not SurfaceCanvas)
                _ui.DrawOnScreen(canvases[i]);

        // The first frame of a scene draws all that it shows at once; what the last scene alone needed can go.
        _world.EndFrame(IsNewScene);
        _ui.EndFrame();
        _pictures.EndFrame(IsNewScene);
        _buffers.EndFrame(IsNewScene);

        // For the cut to a close-up, which would otherwise stop to model it.
        if (_framesOfScene >= SettledAfterFrames)
            foreach (var mesh in _scene.Approaching)
                mesh.ModelAhead();
    }

    public void Dispose()
    {
        _pictures.Dispose();
        _world.Dispose();
        _buffers.Clear();
    }

    public Pixels Capture(Engine engine, int width, int height)
    {
        using var buffer = new Framebuffer(_gl, width, height, samples: 0);
        Render(engine, Target.Of(buffer));
        if (IsNewScene)
            Sweep.AfterNewScene();
        var pixels = buffer.Read();
        for (var alpha = 3; alpha < pixels.Rgba.Length; alpha += 4)
            pixels.Rgba[alpha] = byte.MaxValue;
        return pixels;
    }

    /// <summary>
    /// Only for the first frame of a scene, which brings most of its meshes and pictures at once. They are made side by
    /// side: one after the other, the cores waited twice on the largest of each.
    /// </summary>
    void DrawPicturesAhead(IReadOnlyList<Canvas> canvases)
    {
        _world.WantPictures(_scene);
        for (var i = 0; i < canvases.Count; i++)
            _ui.WantPictures(canvases[i]);
        var lists = WithWantedWorlds();
        Parallel.Invoke(() => WorldRenderer.Model(CollectionsMarshal.AsSpan(lists)), _pictures.DrawAhead);
    }

    /// <summary>
    /// The scene and the worlds in its pictures, whose meshes are modelled all in one go. The pictures of those worlds,
    /// the faces of a portrait say, are wanted along with the scene's: drawn when the world was, they were a tenth of
    /// the title screen's load.
    /// </summary>
    List<DrawList> WithWantedWorlds()
    {
        List<DrawList> lists = [_scene];
        foreach (var (world, pixelsHigh) in _pictures.WantedWorlds())
        {
            var list = new DrawList();
            list.Gather(world, world.View, world.IsInGame ? _quality : Quality.High, pixelsHigh);
            _world.WantPictures(list);
            lists.Add(list);
        }
        return lists;
    }

    void DrawScene(Target picture)
    {
        if (_quality < Quality.High || _scene.Solid.Count == 0)
        {
            DrawWorld(_scene, picture, Canvas.ScreenSize.Y);
            return;
        }
        // The window's own buffer has the samples that the driver chose, so the world is drawn away from it.
        var sampled = _kit.Sampled(picture.Width, picture.Height);
        DrawWorld(_scene, Target.Of(sampled), Canvas.ScreenSize.Y);
        _kit.Copier.Copy(sampled, picture);
    }

    void DrawWorld(DrawList list, Target target, float heightInUnits)
    {
        _world.DrawSolids(list, target, heightInUnits);
        foreach (var surface in list.Surfaces)
            _ui.DrawInWorld(surface, list.View.WorldToView * list.View.Projection(target.Aspect));
        _world.DrawBlended();
    }

    /// <summary>A still is drawn once, so it always gets the best quality.</summary>
    void RenderStage(Stage stage, GpuTexture texture, float heightInUnits)
    {
        var quality = stage.IsInGame ? _quality : Quality.High;
        var list = _spareLists.TryPop(out var spare) ? spare : new();
        list.Gather(stage, stage.View, quality, texture.Height);
        list.Surfaces.Clear();
        _world.Prepare(list);
        var buffer = Buffer(
            texture.Width,
            texture.Height,
            quality == Quality.High ? DrawingKit.SamplesOfHighQuality : 0
        );
        DrawWorld(list, Target.Of(buffer), heightInUnits);
        _kit.Copier.Copy(buffer, texture);
        _spareLists.Push(list);
    }

    Framebuffer Buffer(int width, int height, int samples) =>
        _buffers.Find((width, height, samples))
        ?? _buffers.Add((width, height, samples), new(_gl, width, height, samples));
}
