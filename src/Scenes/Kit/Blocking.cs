namespace FirstMonth.Scenes;

/// <summary>Moves figures about a set by hand, where there is no floor to find a way on.</summary>
public static class Blocking
{
    /// <summary>Adds the figure here, or moves it here, in a state.</summary>
    /// <param name="yaw">180 faces the camera.</param>
    public static Figure Place(this Node set, Figure figure, Vector3 at, float yaw, string state = Moves.Idle)
    {
        (figure.LocalPosition, figure.Yaw) = (at, yaw);
        figure.Animator.Play(state);
        return set.Add(figure);
    }

    /// <summary>Walks in a straight line, and stands on arriving.</summary>
    public static Tween WalkTo(
        this Figure who,
        Vector3 to,
        float speed = 1.3f,
        string gait = Moves.Walking,
        string then = Moves.Idle
    )
    {
        who.Animator.Ensure(gait);
        who.RotateTo(who.Facing(to), 0.25f);
        return who.MoveTo(to, Vector3.Distance(who.Position, to) / speed)
            .Eased(Ease.Linear)
            .Then(() => who.Animator.Play(then));
    }

    public static Tween TurnTo(this Figure who, float yaw) => who.RotateLocalTo(Rotations.Euler(0, yaw, 0), 0.35f);
}
