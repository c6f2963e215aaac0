/*
 * Turns canvases into quads and draws each quad with one call, its shape and colours passed as
 * uniforms. In a frame, Paint comes first, then WantPictures if pictures are to be drawn ahead,
 * then Prepare, then one of the two public draws; EndFrame forgets it all. The quads of the
 * canvases share one list, in which each canvas owns a range. Scale has to be set before textures
 * are asked for, as it decides their size.
 */
using Silk.NET.OpenGL;

namespace FirstMonth.Desktop;

/// <summary>Draws the quads of a canvas, over the picture or on a surface in the world.</summary>
sealed class UiRenderer(GL gl, Pictures pictures, DrawingKit kit)
{
    /// <summary>
    /// Bottom and top are swapped so that y runs downwards: canvas point (0, 0) lands at (-1, 1),
    /// the top left of clip space.
    /// </summary>
    static readonly Matrix4x4 ScreenToClip = Matrix4x4.CreateOrthographicOffCenter(
        0,
        Canvas.ScreenSize.X,
        Canvas.ScreenSize.Y,
        0,
        -1,
        1
    );

    readonly Painter _painter = new();

    /// <summary>This frame's quads of every canvas, painted once, with their textures.</summary>
    readonly List<(Quad Quad, GpuTexture? Texture)> _quads = [];
    readonly Dictionary<Canvas, (int Start, int Count)> _painted = [];

    /// <summary>
    /// ShaderFamily turns the names into defines, so a renamed member needs the shader renamed with
    /// it. Picture and Mask together are 5 and give PICTURE and MASK.
    /// </summary>
    [Flags]
    public enum Features
    {
        Plain = 0,
        Picture = 1,
        Round = 2,
        Mask = 4,
    }

    /// <summary>Pixels to a unit of the screen.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Paints the canvas; its textures are made by <see cref="Prepare"/> once every canvas is painted.</summary>
    public void Paint(Canvas canvas)
    {
        _painter.Paint(canvas);
        var start = _quads.Count;
        foreach (var quad in _painter.Quads)
            _quads.Add((quad, null));
        // Painting a canvas again in the same frame points it at the new range; the old quads stay
        // unused until EndFrame.
        _painted[canvas] = (start, _quads.Count - start);
    }

    /// <summary>Notes the pictures of a painted canvas, for them to be drawn ahead.</summary>
    public void WantPictures(Canvas canvas)
    {
        var (start, count) = _painted[canvas];
        // Size, scale and surface flag are those that TextureOf passes, so that what is wanted
        // here is what Prepare then asks for.
        for (var i = start; i < start + count; i++)
            if (_quads[i].Quad is { Picture: { } picture } quad)
                pictures.Want(picture, quad.Rect.Size, ScaleOf(canvas) * quad.State.Sharpness, canvas is SurfaceCanvas);
    }

    /// <inheritdoc cref="WorldRenderer.Prepare"/>
    public void Prepare(Canvas canvas)
    {
        var (start, count) = _painted[canvas];
        for (var i = start; i < start + count; i++)
            if (_quads[i].Quad.Picture is not null)
                _quads[i] = (_quads[i].Quad, TextureOf(_quads[i].Quad, canvas));
    }

    public void EndFrame()
    {
        _quads.Clear();
        _painted.Clear();
    }

    public void DrawOnScreen(Canvas canvas)
    {
        gl.Disable(EnableCap.DepthTest);
        Draw(canvas, ScreenToClip);
    }

    /// <summary>
    /// Expects the depth test left on by DrawSolids, so solids can hide the surface. Its quads
    /// write no depth, and those in one plane simply cover each other in order.
    /// </summary>
    public void DrawInWorld(SurfaceCanvas canvas, Matrix4x4 viewProjection)
    {
        gl.DepthMask(false);
        Draw(canvas, canvas.CanvasToWorld * viewProjection);
    }

    /// <summary>
    /// The blend function adds the source colour as it is, so alpha is multiplied in here: white at
    /// alpha 0.5 with a state alpha of 0.5 gives 0.25 in all four parts. A colour's alpha above 1
    /// counts as 1.
    /// </summary>
    static Vector4 Premultiplied(Color color, float alpha) => color.WithAlpha(1).Vector * Math.Min(color.A, 1) * alpha;

    /// <summary>
    /// A corner can take at most half the shorter side: radius 30 in a rectangle of 100 by 40
    /// becomes 20.
    /// </summary>
    static float RadiusIn(Rect rect, float radius) => Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);

    float ScaleOf(Canvas canvas) => Scale * ((canvas as SurfaceCanvas)?.Sharpness ?? 1);

    GpuTexture? TextureOf(Quad quad, Canvas canvas) =>
        quad.Picture is null
            ? null
            : pictures.Of(
                quad.Picture,
                quad.Rect.Size,
                ScaleOf(canvas) * quad.State.Sharpness,
                canvas is SurfaceCanvas
            );

    void Draw(Canvas canvas, Matrix4x4 canvasToClip)
    {
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BindVertexArray(kit.NoVertices);
        // A surface in the world may not be among the canvases painted for this frame, so it is
        // painted and given its textures here.
        if (!_painted.TryGetValue(canvas, out var painted))
        {
            Paint(canvas);
            Prepare(canvas);
            painted = _painted[canvas];
        }
        for (var i = painted.Start; i < painted.Start + painted.Count; i++)
            Draw(_quads[i].Quad, _quads[i].Texture, canvas, canvasToClip);
    }

    void Draw(Quad quad, GpuTexture? texture, Canvas canvas, Matrix4x4 canvasToClip)
    {
        var (state, rect, transform) = (quad.State, quad.Rect, quad.State.Transform);
        texture?.Bind();
        var isUpright = transform is { M12: 0, M21: 0 } && transform.M11 == transform.M22;
        if (
            texture is not null
            && canvas is not SurfaceCanvas
            && isUpright
            && Math.Abs(transform.M11 - state.Sharpness) < 1e-4f
        )
        {
            // At rest a picture lies exactly on the window's pixels, which is what keeps text sharp.
            var corner = Vector2.Round(Vector2.Transform(rect.Min, transform) * Scale) / Scale;
            // The size is taken back from the texture, so that one texel covers one pixel: 300
            // texels at Scale 2 and a transform of 1.5 make 100 units. The corner moves into the
            // translation, hence the zero origin.
            rect = new(Vector2.Zero, new Vector2(texture.Width, texture.Height) / Scale / transform.M11);
            transform.Translation = corner;
        }

        // The width of one pixel in the quad's own units, 0.5 at Scale 2 unscaled, and the least
        // softness of an edge. The floor keeps a quad shrunk to nothing from dividing by zero.
        var pixel = 1 / Math.Max(0.05f, Scale * new Vector2(transform.M11, transform.M12).Length());
        var mask = state.Mask ?? default;
        // Round is also chosen for a turned quad without a picture, whose slanted edges need
        // softening. An upright one with no radius, border, softness or mask gets Plain.
        var shader = kit.UiShaders[
            (texture is null ? 0 : Features.Picture)
                | (
                    quad.Radius > 0 || quad.BorderWidth > 0 || quad.Softness > 0 || (texture is null && !isUpright)
                        ? Features.Round
                        : 0
                )
                | (state.Mask is null ? 0 : Features.Mask)
        ];
        shader.Use();
        shader.Set("canvasToClip", canvasToClip);
        // The shader reads these by position, so their order and number must change together with
        // it.
        shader.Set(
            "quad",
            [
                new(rect.X, rect.Y, rect.Width, rect.Height),
                new(transform.M11, transform.M12, transform.M21, transform.M22),
                new(transform.Translation, texture?.IsUpsideDown == true ? 1 : 0, state.IsGrey ? 0.85f : 0),
                Premultiplied(quad.Color, state.Alpha),
                Premultiplied(quad.Border, state.Alpha),
                new(RadiusIn(rect, quad.Radius), quad.BorderWidth, Math.Max(pixel, quad.Softness), 0),
                new(mask.X, mask.Y, mask.Width, mask.Height),
                new(RadiusIn(mask, state.MaskRadius), state.IsMaskInverted ? -1 : 1, 0, 0),
            ]
        );
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }
}
