/*
 * Moves one mouse along randomDirection. In each frame Update turns the heading when the zigzag is
 * due, keeps the mouse inside the field and only then sets the velocity, while a collision with
 * another mouse reflects the heading. MG_MouseManager gives it number, colour and speed, and stops
 * or frees it through setColider.
 */
namespace FirstMonth.Game.Minigames;

/// <summary>One numbered mouse: it zigzags, and bounces off the edges and off the others.</summary>
public sealed class MouseClass : Component
{
    public const string MouseTag = "Mouse";
    public const string DeadFlag = "IsDead";

    /// <summary>The share of the screen's height, at its foot, that belongs to the cat.</summary>
    const float FreeStrip = 0.225f;
    /// <summary>
    /// When the view reaches further right than this, WideScreenField is used instead of the
    /// camera's edges.
    /// </summary>
    const float WidestRightEdge = 8.9f;
    const float AtEdge = 0.001f;
    /// <summary>
    /// How far inside an edge a mouse is put back. It is larger than AtEdge, so the next check does
    /// not find the mouse at the same edge and turn it round again.
    /// </summary>
    const float Rebound = 0.2f;

    static readonly Rect WideScreenField = Rect.Between(new(-8.89f, -1.75f), new(8.89f, 6));

    public required Body2D rb;
    public required Animator _animator;
    public required Node _runningLook;
    public required Node _swattedLook;

    /// <summary>The fur of both looks.</summary>
    public required Material _coat;
    public float moveSpeed;
    public float zigzagInterval = 0.1f;
    public float zigzagAngle = 15;

    Vector2 randomDirection;
    float zigzagTimer;
    bool isMoving = true;

    public int mouseNumber { get; private set; }
    public Animator Animator => _animator;

    public void SetNumber(int number)
    {
        mouseNumber = number;
        foreach (var label in Node.FindAll<Label>())
            label.Text = FormattableString.Invariant($"{number}");
    }

    /// <summary>Only turns it: it runs along its own heading all the same.</summary>
    public void SetDirection(float dirx, float diry) => Face(new(dirx, diry));

    /// <summary>
    /// Solidity and steering change together: a mouse that is not solid also stands still.
    /// </summary>
    public void setColider(bool value) => isMoving = rb.IsSolid = value;

    public void ShowSwatted(bool isSwatted) => (_swattedLook.Active, _runningLook.Active) = (isSwatted, !isSwatted);

    protected override void Awake()
    {
        randomDirection = new Vector2(Engine.Random.Range(-1f, 1f), Engine.Random.Range(-1f, 1f)).NormalizedOrZero();
        rb.Collided += (other, normal) =>
        {
            // Only other mice count here; the edges are worked out in StayInside and need no
            // bodies.
            if (other.Node.Tag == MouseTag)
                Head(Vector2.Reflect(randomDirection, normal));
        };
    }

    protected override void Update()
    {
        if (!isMoving)
        {
            // Without this the body would keep the velocity of its last moving frame.
            rb.Velocity = Vector2.Zero;
            return;
        }
        if ((zigzagTimer += DeltaTime) >= zigzagInterval)
        {
            zigzagTimer = 0;
            // Left or right at even odds: a heading of 90 degrees becomes 75 or 105 with the
            // default angle.
            var turn = Engine.Random.Value > 0.5f ? zigzagAngle : -zigzagAngle;
            Head(Vectors.FromDegrees(randomDirection.Degrees() + turn));
        }
        // Comes before the velocity is set, so that a mouse at an edge already leaves with the
        // mirrored heading in this frame.
        StayInside(Playfield());
        rb.Velocity = moveSpeed * randomDirection;
    }

    Rect Playfield()
    {
        var camera = Engine.MainCamera;
        // The field is worked out afresh from the camera in each call, so it follows the window's
        // shape and also any shake.
        var field = Rect.Between(
            camera.FromViewport(new(0, FreeStrip, 0)).XY(),
            camera.FromViewport(new(1, 1, 0)).XY()
        );
        if (field.Max.X > WidestRightEdge)
            field = WideScreenField;
        if (Log.IsTracing)
            Log.Trace(
                FormattableString.Invariant($"Left {field.X}, right {field.Max.X}, top {field.Max.Y}, bottom {field.Y}")
            );
        return field;
    }

    void StayInside(Rect field)
    {
        var position = Node.Position;
        // Axis 0 is X and 1 is Y. In a corner both parts of the heading are mirrored, which sends
        // the mouse straight back.
        for (var axis = 0; axis < 2; axis++)
        {
            var (low, high) = (field.Min[axis], field.Max[axis]);
            if (position[axis] > low + AtEdge && position[axis] < high - AtEdge)
                continue;
            // With a left edge of -8.89, a mouse at -8.9 is put at -8.69 and its X heading changes
            // sign.
            position[axis] = Math.Clamp(position[axis], low + Rebound, high - Rebound);
            var mirrored = randomDirection;
            mirrored[axis] *= -1;
            Head(mirrored);
        }
        Node.Position = position;
    }

    /// <summary>
    /// Changes the heading and the picture's rotation together; SetDirection uses Face alone and
    /// leaves the heading as it was.
    /// </summary>
    void Head(Vector2 heading) => Face(randomDirection = heading);

    void Face(Vector2 direction) => Node.Rotation = Rotations.Euler(0, 0, direction.Degrees());
}
