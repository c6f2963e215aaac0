using System.Collections.Concurrent;

namespace FirstMonth.Platform;

/// <summary>
/// Triangles that never change. They are built only when first drawn, so a game without a window never pays for them.
/// </summary>
public sealed class Mesh
{
    static readonly ConcurrentDictionary<string, Mesh> Named = new();
    static readonly ConcurrentDictionary<string, WeakReference<Mesh?>> InUse = new();
    readonly Lazy<MeshData> _data;

    Mesh(Action<MeshBuilder> shape, float detail) =>
        _data = new(() =>
        {
            var builder = new MeshBuilder(detail);
            shape(builder);
            return builder.Finish();
        });

    /// <summary>A unit square in the x-y plane, seen from -z.</summary>
    public static Mesh Card { get; } = Build(m => m.Card(Vector3.Zero, Vector2.One, Color.White));

    public MeshData Data => _data.Value;
    public bool IsBuilt => _data.IsValueCreated;
    public Vector3 Center => Data.Center;

    /// <param name="detail">1 is round enough across a room; use about 2.5 for a close-up.</param>
    public static Mesh Build(Action<MeshBuilder> shape, float detail = 1) => new(shape, detail);

    /// <summary>The one mesh of this name, so that a scene entered again does not build it again.</summary>
    public static Mesh Shared(string name, Action<MeshBuilder> shape, float detail = 1) =>
        Named.GetOrAdd($"{name}@{detail}", _ => Build(shape, detail));

    /// <summary>Shared only for as long as something holds it: for a big mesh that may never be seen again.</summary>
    public static Mesh SharedWhileUsed(string name, Action<MeshBuilder> shape, float detail = 1)
    {
        var slot = InUse.GetOrAdd($"{name}@{detail}", _ => new(null));
        if (!slot.TryGetTarget(out var mesh))
            slot.SetTarget(mesh = Build(shape, detail));
        return mesh;
    }
}
