namespace FirstMonth.Platform;

/// <summary>Little pictures that leave the node, fly, swell in and fade. Directions and sizes follow the node.</summary>
public sealed class ParticleSystem(Sprite sprite) : Drawable
{
    readonly Material _material = new()
    {
        Texture = sprite,
        TextureWidth = 96,
        IsUnlit = true,
    };
    readonly List<(Vector3 Start, Vector3 Velocity, float Spin, double Born)> _particles = [];
    float _due;

    public bool IsPlaying { get; set; }
    public float PerSecond { get; init; } = 8;
    public float Lifetime { get; init; } = 1;
    public Vector3 Velocity { get; init; } = new(0, 0.5f, 0);

    /// <summary>How far a particle's velocity may stray along each axis.</summary>
    public Vector3 Spread { get; init; }

    /// <summary>How far from the node, along each axis, it may be born.</summary>
    public Vector3 Area { get; init; }
    public float Gravity { get; init; }
    public float StartSize { get; init; } = 0.1f;
    public float EndSize { get; init; } = 0.1f;

    /// <summary>The most degrees a second that one may turn.</summary>
    public float Spin { get; init; }
    public Color Color { get; init; } = Color.White;

    public void Play() => IsPlaying = true;

    /// <summary>Makes no more; those in the air live out their time.</summary>
    public void Stop() => IsPlaying = false;

    public void Emit(int count)
    {
        var decor = Engine.Decor;
        for (var i = 0; i < count; i++)
        {
            var velocity = Velocity + decor.InsideUnitSphere() * Spread;
            _particles.Add((decor.InsideUnitSphere() * Area, velocity, decor.Range(-Spin, Spin), Engine.Time));
        }
    }

    public override void Draw(DrawList list)
    {
        var world = Node.World;
        var scale = Vector3.TransformNormal(Vector3.UnitX, world).Length();
        foreach (var (start, velocity, spin, born) in _particles)
        {
            var age = (float)(Engine.Time - born);
            var life = age / Lifetime;
            var position = Vector3.Transform(start + velocity * age, world) - Vector3.UnitY * Gravity * age * age / 2;
            var matrix =
                Matrix4x4.CreateScale(scale * float.Lerp(StartSize, EndSize, life) * Math.Min(1, 0.3f + life * 6))
                * Matrix4x4.CreateFromQuaternion(list.View.Rotation * Rotations.Euler(0, 0, spin * age))
                * Matrix4x4.CreateTranslation(position);
            list.Add(Mesh.Card, _material, matrix, Color.WithAlpha(Color.A * Math.Min(1, (1 - life) * 2.5f)));
        }
    }

    protected override void OnEnable() =>
        _particles.Capacity = Math.Max(_particles.Capacity, (int)(PerSecond * Lifetime) + 2);

    protected override void Update()
    {
        while (_particles.Count > 0 && Engine.Time - _particles[0].Born >= Lifetime)
            _particles.RemoveAt(0);
        for (_due += IsPlaying ? DeltaTime * PerSecond : 0; _due >= 1; _due--)
            Emit(1);
    }

    protected override void OnDisable() => _particles.Clear();
}
