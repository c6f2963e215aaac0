using System.Collections.Concurrent;
using System.Threading;

namespace FirstMonth.Platform;

/// <summary>
/// Triangles that never change. They are built only when first drawn, so a game without a window never pays for them.
/// </summary>
public sealed class Mesh
{
    static readonly ConcurrentDictionary<string, Mesh> Named = new();
    static readonly ConcurrentDictionary<string, WeakReference<Mesh?>> InUse = new();

    /// <summary>About the parts of a few figures, so that a scene that is being built does not sweep again and again.</summary>
    const int MinimumSweep = 128;
    static int _inUseAfterSweep = MinimumSweep;
    readonly Lazy<MeshData> _data;
    Mesh? _distant;
    int _modelling;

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

    /// <summary>The same shape with fewer triangles, drawn in this one's place while it is small on the screen.</summary>
    public Mesh? Distant => _distant;
    public Vector3 Center => Data.Center;

    /// <param name="detail">1 is round enough across a room; use about 2.5 for a close-up.</param>
    public static Mesh Build(Action<MeshBuilder> shape, float detail = 1) => new(shape, detail);

    /// <summary>The one mesh of this name, so that a scene entered again does not build it again.</summary>
    /// <param name="shape">
    /// Kept for as long as the game runs if the mesh is never drawn, so a lambda that shares its closure with the scene
    /// being built, say with a node, keeps that whole scene.
    /// </param>
    public static Mesh Shared(string name, Action<MeshBuilder> shape, float detail = 1) =>
        Named.GetOrAdd($"{name}@{detail}", _ => Build(shape, detail));

    /// <summary>Shared only for as long as something holds it: for a big mesh that may never be seen again.</summary>
    public static Mesh SharedWhileUsed(string name, Action<MeshBuilder> shape, float detail = 1)
    {
        var key = $"{name}@{detail}";
        if (!InUse.ContainsKey(key) && InUse.Count >= 2 * _inUseAfterSweep)
            SweepInUse();
        var slot = InUse.GetOrAdd(key, _ => new(null));
        lock (slot)
        {
            if (!slot.TryGetTarget(out var mesh))
                slot.SetTarget(mesh = Build(shape, detail));
            return mesh;
        }
    }

    /// <summary>Gives a close-up its stand-in for when it is seen from across the room. The first one given stays.</summary>
    public Mesh FromAfar(Mesh distant)
    {
        Interlocked.CompareExchange(ref _distant, distant, null);
        return this;
    }

    /// <summary>
    /// Models it on another core, unless it is modelled or being modelled; asking for its data then waits. A shape that
    /// fails is left to fail again where its data is asked for, and be reported there as any fault of the frame.
    /// </summary>
    public void ModelAhead()
    {
        if (!IsBuilt && Interlocked.Exchange(ref _modelling, 1) == 0)
            ThreadPool.QueueUserWorkItem(
                static mesh =>
                {
                    // The failure is kept by the lazy data, and thrown again to whoever asks for it.
                    try
                    {
                        _ = mesh.Data;
                    }
                    catch (Exception) { }
                },
                this,
                preferLocal: false
            );
    }

    /// <summary>Drops the names of meshes that nothing holds any more, which every new applicant would add to.</summary>
    static void SweepInUse()
    {
        foreach (var (key, slot) in InUse)
            if (!slot.TryGetTarget(out _))
                InUse.TryRemove(new KeyValuePair<string, WeakReference<Mesh?>>(key, slot));
        _inUseAfterSweep = Math.Max(InUse.Count, MinimumSweep);
    }
}
