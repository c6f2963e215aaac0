namespace FirstMonth.Game.Tutorial;

/// <summary>One step of the tutorial. Its tick watches for the arrivals that its script waits for.</summary>
public abstract class TutorialBaseState(TutorialStateMachine stateMachine) : State
{
    protected readonly TutorialStateMachine _stateMachine = stateMachine;

    readonly HashSet<(Actor, Node?)> _arrivals = [];

    protected TutorialStepsHandler Handler => _stateMachine.TutorialStepsHandler;
    protected TutorialComponents Set => _stateMachine.TutorialComponents;
    protected SceneHandler Scenes => _stateMachine.Engine.Require<SceneHandler>();
    protected int Line => Handler.CurrentTutorialStepIndex;

    private protected Actor Ummu => Set.Ummu;
    private protected Actor OldHr => Set.OldHr;

    /// <summary>True in the one tick in which she first comes to the mark.</summary>
    private protected bool Arrives(Actor actor, Node? mark) => actor.IsAt(mark) && _arrivals.Add((actor, mark));

    /// <summary>At the mark she stops, and turns to whom she is there for.</summary>
    /// <returns>Whether she has only just arrived.</returns>
    private protected bool Settles(Actor actor, Node? mark, Node? facing)
    {
        var isNew = Arrives(actor, mark);
        if (isNew)
            actor.Stand();
        if (actor.IsAt(mark))
            actor.TurnTowards(facing);
        return isNew;
    }

    /// <summary>Each of the two vanishes at the door. True in the one tick in which the second does.</summary>
    protected bool BothLeave(Node? door) =>
        Leaves(Ummu, door) | Leaves(OldHr, door)
        && _arrivals.Contains((Ummu, door))
        && _arrivals.Contains((OldHr, door));

    private protected bool Leaves(Actor actor, Node? door)
    {
        var isNew = Arrives(actor, door);
        if (isNew)
            actor.Hide();
        return isNew;
    }
}
