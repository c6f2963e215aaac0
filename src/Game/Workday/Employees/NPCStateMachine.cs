/*
 * Holds a figure's profile, seat and current state, and gives the states its movement, collision
 * and animation handlers, each looked up on first use. Set the seat before entering
 * NPCWalkToSeatState, which walks to it; NPCTypingState later places the figure exactly there.
 */
namespace FirstMonth.Game.Workday;

/// <summary>An employee's day: in at the door, typing at the desk, and out again.</summary>
public sealed class NPCStateMachine : StateMachine
{
    public EmployeeDataContainer? EmployeeDataContainer { get; private set; }
    public Vector3 AssignedSeatPos { get; private set; }
    public NPCBaseState? CurrentState { get; internal set; }

    public NPCMovementHandler NPCMovementHandler => field ??= Node.Get<NPCMovementHandler>();
    public NPCCollisionHandler NPCCollisionHandler => field ??= Node.Get<NPCCollisionHandler>();
    public NPCAnimationHandler NPCAnimationHandler => field ??= Node.Children[0].Get<NPCAnimationHandler>();

    public void SetAssignedSeatPos(Vector3 position) => AssignedSeatPos = position;

    public void SetEmployeeDataContainer(EmployeeDataContainer profile) => EmployeeDataContainer = profile;

    public void SetToBackToHomeState() => SwitchState(new NPCWalkToHomeState(this));
}
