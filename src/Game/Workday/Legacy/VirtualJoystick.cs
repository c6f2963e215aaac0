/*
 * Turns stick input into a short walk, renewed with each call that has input, to a point on the
 * navigation mesh.
 */
namespace FirstMonth.Game.Workday;

/// <summary>The earlier controller, which steered by setting a destination one step ahead. No scene uses it.</summary>
public sealed class VirtualJoystick : ClickToMove
{
    const float SampleRadius = 0.5f;

    public OnScreenStick? _stick;
    public float moveSpeed = 3.5f;

    protected override void Steer(Vector2 moveInput)
    {
        Log.Trace("move input gak ada");
        if (moveInput == Vector2.Zero)
            return;
        Log.Trace("moveinput ada");
        // Normalizing makes the pace independent of how far the stick is pushed: a frame of 0.02
        // seconds gives a step of 0.07.
        var ahead = Node.Position + moveInput.AtHeight(0).NormalizedOrZero() * moveSpeed * DeltaTime;
        if (Engine.NavMesh?.SamplePosition(ahead, SampleRadius) is not { } point)
        {
            Log.Warning("Tidak ada area navigasi yang valid di dekat posisi target.");
            return;
        }
        WalkTo(point);
        if (Log.IsTracing)
            Log.Trace($"Move to: {point}");
    }
}
