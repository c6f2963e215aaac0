using Silk.NET.OpenGL;

namespace FirstMonth.Desktop;

/// <summary>Draws a <see cref="DrawList"/>: the shadow map, the solids, their outlines, then whatever is blended.</summary>
sealed class WorldRenderer(GL gl, Pictures pictures, DrawingKit kit) : IDisposable
{
    const int MostTrianglesQueued = 50_000;

    // A mesh is quickly sent again, and while it is here its triangles cannot be collected.
    readonly GpuCache<Mesh, GpuMesh> _meshes = new(keptFrames: 60);
    readonly HashSet<Features> _prepared = [];

    // Mesa's software renderer sorts the triangles asked of it into tiles ahead of its drawing threads, and on a busy
    // machine it runs far ahead: tens of megabytes for a room of close-ups. Waiting for it now and then bounds that.
    readonly bool _drawsInSoftware = gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal);
    int _trianglesQueued;
    DrawList _list = new();
    Matrix4x4 _viewProjection;
    float _inkWidth;

    [Flags]
    public enum Features
    {
        Plain = 0,
        Shadows = 1,
        Lamps = 2,
        Textured = 4,
        Hull = 8,
        Depth = 16,
    }

    bool HasShadows => _list is { Quality: > Quality.Low, Lighting.ShadowRadius: > 0 };

    /// <summary>Notes the pictures of the list's materials, for them to be drawn ahead.</summary>
    public void WantPictures(DrawList list)
    {
        foreach (var call in list.Solid)
            pictures.Want(call.Material, call.FromAfar);
        foreach (var call in list.Blended)
            pictures.Want(call.Material, call.FromAfar);
        foreach (var material in list.Standby)
            pictures.Want(material);
    }

    /// <summary>Makes the list's meshes and textures; this may render other worlds, so it comes before any drawing.</summary>
    public void Prepare(DrawList list)
    {
        Model(list);
        foreach (var call in list.Blended)
            if (call.Material.Texture is not null)
                pictures.Of(call.Material, call.FromAfar);
        foreach (var material in list.Standby)
            pictures.Of(material);
    }

    /// <summary>
    /// Models the lists' meshes that are not modelled yet, side by side on every core. A new scene brings dozens at once,
    /// and modelling them is most of its load; one list at a time, the cores would wait on the one large mesh of each,
    /// a figure's body say.
    /// </summary>
    public static void Model(params ReadOnlySpan<DrawList> lists)
    {
        HashSet<Mesh>? unmodelled = null;
        foreach (var list in lists)
        {
            AddUnmodelled(list.Solid, ref unmodelled);
            AddUnmodelled(list.Blended, ref unmodelled);
        }
        if (unmodelled is not null)
            Parallel.ForEach(unmodelled, static mesh => _ = mesh.Data);
    }

    /// <param name="heightInUnits">The picture's height on the canvas, by which outlines are sized.</param>
    public void DrawSolids(DrawList list, Target target, float heightInUnits)
    {
        _list = list;
        _prepared.Clear();
        _viewProjection = list.View.WorldToView * list.View.Projection(target.Aspect);
        _inkWidth = list.Lighting.InkWidth * 2 * list.View.HalfHeightAt(1) / heightInUnits;
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        if (HasShadows)
            DrawShadowMap();

        target.Clear(gl, list.Lighting.Background * list.Lighting.Filter);
        // Last first: a scene adds its floor and walls before what stands in front of them, and hidden pixels are cheap.
        for (var i = list.Solid.Count - 1; i >= 0; i--)
            Draw(list.Solid[i], FeaturesOf(list.Solid[i].Material));
        if (list.Quality > Quality.Low)
            foreach (var call in list.Solid)
                Draw(call, Features.Hull);
    }

    public void DrawBlended()
    {
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        foreach (var call in _list.Blended)
            Draw(call, FeaturesOf(call.Material));
    }

    public void EndFrame(bool keepOnlyUsed) => _meshes.EndFrame(keepOnlyUsed);

    public void Dispose() => _meshes.Clear();

    static void AddUnmodelled(List<DrawCall> calls, ref HashSet<Mesh>? meshes)
    {
        foreach (var call in calls)
            if (!call.Mesh.IsBuilt)
                (meshes ??= []).Add(call.Mesh);
    }

    void DrawShadowMap()
    {
        new Target(kit.ShadowMap.Framebuffer, 0, 0, ShadowMap.Size, ShadowMap.Size).Clear(gl, Color.Clear);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2, 4);
        foreach (var call in _list.Solid)
            if (call.Material.CastsShadow)
                Draw(call, Features.Depth);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    Features FeaturesOf(Material material) =>
        (material.Texture is null ? 0 : Features.Textured)
        | (HasShadows && material is { IsUnlit: false, ReceivesShadow: true } ? Features.Shadows : 0)
        | (_list.Lamps.Count > 0 && !material.IsUnlit ? Features.Lamps : 0);

    void Draw(DrawCall call, Features features)
    {
        var shader = kit.WorldShaders[features];
        shader.Use();
        if (_prepared.Add(features))
            SetLight(shader, features);

        var material = call.Material;
        shader.Set("world", call.World);
        shader.Set("tint", (call.Tint * _list.Lighting.Filter).Vector);
        shader.Set("options", new Vector4(material.IsUnlit ? 1 : 0));
        if ((features & Features.Textured) != 0)
        {
            var texture = pictures.Of(material, call.FromAfar);
            var (offset, scale) = (material.TextureOffset, material.TextureScale);
            texture.Bind();
            shader.Set(
                "uvTransform",
                texture.IsUpsideDown
                    ? new Vector4(offset.X, 1 - offset.Y, scale.X, -scale.Y)
                    : new(offset, scale.X, scale.Y)
            );
        }

        // The outline is the inside of a slightly larger copy. A mirrored node is inside out already.
        var isInsideOut = features == Features.Hull != call.World.GetDeterminant() < 0;
        gl.FrontFace(isInsideOut ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        var mesh = _meshes.Find(call.Mesh) ?? _meshes.Add(call.Mesh, new(gl, call.Mesh.Data));
        _trianglesQueued += mesh.Draw(inkedOnly: features is Features.Hull or Features.Depth);
        if (_drawsInSoftware && _trianglesQueued > MostTrianglesQueued)
        {
            gl.Finish();
            _trianglesQueued = 0;
        }
    }

    void SetLight(ShaderProgram shader, Features features)
    {
        var light = _list.Lighting;
        var sunProjection = HasShadows ? ShadowMap.Projection(light) : Matrix4x4.Identity;
        shader.Set("viewProjection", features == Features.Depth ? sunProjection : _viewProjection);
        shader.Set("sunProjection", sunProjection);
        shader.Set(
            "sunDirection",
            new Vector4(Vector3.Normalize(light.SunDirection), 2 * light.ShadowRadius / ShadowMap.Size)
        );
        shader.Set("sun", light.Sun.Vector);
        shader.Set("shade", light.Shade.Vector);
        shader.Set("ink", light.Ink.WithAlpha(_inkWidth).Vector);

        Span<Vector4> lamps = stackalloc Vector4[2 * Lamp.Most];
        for (var i = 0; i < Lamp.Most; i++)
        {
            var lamp = _list.Lamps.ElementAtOrDefault(i);
            lamps[2 * i] = lamp is null ? new(0, -100, 0, 1) : new(lamp.Node.Position, lamp.Range);
            lamps[2 * i + 1] = lamp?.Color.Vector ?? default;
        }
        shader.Set("lamps", lamps);
    }
}
