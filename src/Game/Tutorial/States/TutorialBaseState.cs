namespace FirstMonth.Game.Tutorial;

/// <summary>One step of the tutorial. Its tick watches for the arrivals that its script waits for.</summary>
public abstract class TutorialBaseState(TutorialStateMachine stateMachine) : State
{
    protected readonly TutorialStateMachine _stateMachine = stateMachine;

    protected TutorialStepsHandler Handler => _stateMachine.TutorialStepsHandler;
    protected TutorialComponents Set => _stateMachine.TutorialComponents;
    protected SceneHandler Scenes => _stateMachine.Engine.Require<SceneHandler>();
    protected int Line => Handler.CurrentTutorialStepIndex;

    private protected Actor Ummu => Set.Ummu;
    private protected Actor OldHr => Set.OldHr;

    /// <summary>True the first time only.</summary>
    protected static bool Once(ref bool justOnce)
    {
        var isFirst = justOnce;
        justOnce = false;
        return isFirst;
    }

    /// <summary>At the mark she stops, and turns to whom she is there for.</summary>
    /// <returns>Whether she has only just arrived.</returns>
    private protected static bool Settles(Actor actor, Node? mark, Node? facing, ref bool justOnce)
    {
        if (!actor.IsAt(mark))
            return false;
        if (justOnce)
            actor.Stand();
        actor.TurnTowards(facing);
        return Once(ref justOnce);
    }

    /// <summary>True in the one tick in which she vanishes at the door.</summary>
    private protected static bool Leaves(Actor actor, Node? door, ref bool justOnce)
    {
        if (!actor.IsAt(door) || !Once(ref justOnce))
            return false;
        actor.Hide();
        return true;
    }
}
