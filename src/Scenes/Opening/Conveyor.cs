namespace FirstMonth.Scenes;

/// <summary>Slides a repeating strip of scenery along x, so that whatever stands before it seems to travel.</summary>
public sealed class Conveyor(float period) : Component
{
    float _travelled;

    /// <summary>Of the traveller, in metres a second towards +x.</summary>
    public required float Speed { get; set; }

    /// <summary>Three copies of a strip that is one period long, centred on x = 0.</summary>
    public static Node Of(Mesh strip, float period, float speed, Material? material = null)
    {
        var belt = new Node("Conveyor").Having(new Conveyor(period) { Speed = speed });
        for (var copy = -1; copy <= 1; copy++)
            belt.Part("Strip", strip, new(copy * period, 0, 0), material);
        return belt;
    }

    protected override void Update()
    {
        _travelled = MathF.IEEERemainder(_travelled + Speed * DeltaTime, period);
        Node.LocalPosition = Node.LocalPosition with { X = -_travelled };
    }
}
