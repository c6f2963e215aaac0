namespace FirstMonth.Platform;

/// <remarks>
/// Walkers with a <see cref="Radius"/> keep out of one another. One that would step into another goes round its edge
/// instead, on the side that it is passing already, or on its right if it walks straight at it; one whose goal the
/// other stands on stops at its side (<see cref="IsGoalTaken"/>). Nobody is wedged for good: in a passage too narrow
/// for two, a walker held up for longer than <see cref="Patience"/> presses past, and keeps all its room again once it
/// is clear; a push by hand that somebody holds fast presses past at once.
/// </remarks>
public sealed partial class NavAgent
{
    /// <summary>
    /// How long a walker may be held up by somebody before it presses past them, with half the room between them
    /// that it keeps; and how long, pressing, before it slips through.
    /// </summary>
    const float Patience = 1;

    const float SqueezingShare = 0.5f;

    /// <summary>A walker that has got this much nearer to its goal is getting on, however it goes round.</summary>
    const float Progress = 0.1f;

    /// <summary>A walker that pressed past somebody keeps all its room again once it is this far clear of everybody.</summary>
    const float Clear = 0.05f;

    /// <summary>A walker that gets less of its stride than this the way it is pushed is held up, not just slowed.</summary>
    const float HeldShare = 0.2f;

    /// <summary>
    /// How much of a step two who overlap already may come nearer by: going round each other to part first brings them
    /// a hair nearer, and refused that, one in a corner could not part at all.
    /// </summary>
    const float PartingShare = 0.1f;

    /// <summary>How far inside another's room a walker is before it counts as parting from them.</summary>
    const float Overlap = 0.05f;

    float _heldFor;

    // 1 while it presses past somebody who is in its way, 2 while it slips through them: see Patience.
    int _squeeze;

    // The least that it has had left to go since somebody got in its way.
    float _nearest = float.MaxValue;

    // Whom it is going round, and which way.
    NavAgent? _goingRound;
    bool _isGoingAnticlockwise;

    /// <summary>Where a step from one point to another ends once it keeps out of everybody else.</summary>
    /// <returns>Also the first walker that was in the way, if any.</returns>
    (Vector2 To, NavAgent? Holder) KeepApart(Vector2 from, Vector2 to, Vector2? goal)
    {
        if (_squeeze > 0 && !IsInTouch(from) && !IsInTouch(to))
            _squeeze = 0;
        if (Radius <= 0 || Share == 0)
            return (to, null);

        var stride = Vector2.Distance(from, to);
        NavAgent? holder = null;
        foreach (var other in Engine.Walkers)
        {
            var centre = other.Node.Position.OnFloor();
            var (apart, offset) = (from - centre, to - centre);
            var distance = apart.Length();
            // Never nearer than that, nor nearer than it already is but for a sliver: two who were put too close may part.
            var keep = IsWellInside(distance, other) ? distance - Sliver(stride) : Math.Min(Apart(other), distance);
            if (other == this || other.Radius <= 0 || distance < 0.001f || offset.Length() >= keep)
                continue;
            holder ??= other;
            if (goal is { } end && other.Velocity == Vector3.Zero && Vector2.Distance(end, centre) < Apart(other))
            {
                (IsGoalTaken, to) = (true, from);
                break;
            }
            var outwards = apart / distance;
            var round = new Vector2(-outwards.Y, outwards.X);
            // It keeps to one side of each, or it would sway from side to side as the way ahead swung across.
            var step = to - from;
            var isAnticlockwise =
                other == _goingRound ? _isGoingAnticlockwise
                : MathF.Abs(Vector2.Dot(step, round)) >= stride * 0.05f ? Vector2.Dot(step, round) > 0
                : Vector2.Dot(new Vector2(step.Y, -step.X), round) > 0;
            // Against a wall or a desk, it goes round the other side.
            if (!IsFree(from, Round(isAnticlockwise)) && IsFree(from, Round(!isAnticlockwise)))
                isAnticlockwise = !isAnticlockwise;
            (to, _goingRound, _isGoingAnticlockwise) = (Round(isAnticlockwise), other, isAnticlockwise);

            Vector2 Round(bool anticlockwise) =>
                centre + Vector2.Normalize(outwards * keep + (anticlockwise ? round : -round) * stride) * keep;
        }
        if (holder is null)
            _goingRound = null;
        // Going round one may have taken it nearer to another: then it waits where it is.
        return (holder is not null && IsNearerToSomebody(from, to) ? from : to, holder);
    }

    /// <summary>How much of the room that two walkers keep between them it keeps now.</summary>
    float Share =>
        _squeeze switch
        {
            0 => 1,
            1 => SqueezingShare,
            _ => 0,
        };

    float Apart(NavAgent other) => (Radius + other.Radius) * Share;

    static float Sliver(float stride) => Math.Max(0.001f, PartingShare * stride);

    /// <summary>Further inside another's room than two who merely touch, so that they are parting, not going round.</summary>
    bool IsWellInside(float distance, NavAgent other) => distance < Apart(other) - Overlap;

    /// <summary>
    /// Counts the time for which somebody has kept it from getting nearer to its goal. Nobody is pushed out of the way:
    /// the cat would be shoved along by whoever walks up to her. A walk that is pushed by hand is only turned aside.
    /// </summary>
    /// <param name="remaining">How far it still has to go, on a walk.</param>
    void NoteProgress(NavAgent? holder, Vector2 from, Vector2 step, float? remaining)
    {
        if (holder is null)
        {
            (_heldFor, _nearest) = (0, float.MaxValue);
            return;
        }
        var isHeld = remaining is { } left
            ? left > _nearest - Progress
            : Vector2.Dot(Node.Position.OnFloor() - from, step.NormalizedOrZero()) < step.Length() * HeldShare;
        // Going the long way round somebody who stands takes a while: time spent on the move counts for a third. Two
        // who meet in a passage would only dance about each other.
        var isGoingRound =
            holder.Velocity == Vector3.Zero
            && Vector2.Distance(from, Node.Position.OnFloor()) >= step.Length() * HeldShare;
        if (!isHeld)
            (_heldFor, _nearest) = (0, remaining ?? float.MaxValue);
        else if (remaining is not null && (_heldFor += isGoingRound ? DeltaTime / 3 : DeltaTime) > Patience)
            (_squeeze, _heldFor, _nearest) = (_squeeze + 1, 0, float.MaxValue);
    }

    /// <summary>Where it gets to on the floor. A wall may turn it back towards somebody: then it stays.</summary>
    Vector3 Slid(Vector3 start, Vector2 to)
    {
        var slid = Floor.Slide(start, (to - start.OnFloor()).AtHeight(0));
        return Radius > 0 && IsNearerToSomebody(start.OnFloor(), slid.OnFloor()) ? start : slid;
    }

    /// <summary>Whether nothing on the floor stops most of a step.</summary>
    bool IsFree(Vector2 from, Vector2 to) =>
        Vector2.Distance(Floor.Slide(from.AtHeight(0), (to - from).AtHeight(0)).OnFloor(), to)
        <= Vector2.Distance(from, to) * HeldShare;

    /// <summary>Whether it is still within reach of somebody, with all the room that they keep.</summary>
    bool IsInTouch(Vector2 point)
    {
        foreach (var other in Engine.Walkers)
            if (
                other != this
                && other.Radius > 0
                && Vector2.Distance(point, other.Node.Position.OnFloor()) < Radius + other.Radius + Clear
            )
                return true;
        return false;
    }

    bool IsNearerToSomebody(Vector2 from, Vector2 to)
    {
        foreach (var other in Engine.Walkers)
        {
            var centre = other.Node.Position.OnFloor();
            var (was, now) = (Vector2.Distance(from, centre), Vector2.Distance(to, centre));
            var slack = IsWellInside(was, other) ? Sliver(Vector2.Distance(from, to)) : 0.001f;
            if (other != this && other.Radius > 0 && now < Apart(other) - 0.001f && now < was - slack)
                return true;
        }
        return false;
    }
}
