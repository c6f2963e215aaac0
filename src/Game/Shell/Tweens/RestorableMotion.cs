namespace FirstMonth.Game.Shell;

/// <summary>An endless motion of a node, which a cutscene can bring to rest where it began.</summary>
public abstract class RestorableMotion : Component
{
    Vector3 _initPos;

    public void RestorePos()
    {
        Log.Info("Restore pos");
        Node.KillTweens();
        Node.MoveTo(_initPos, 0.5f);
    }

    protected abstract void Begin();

    protected sealed override void Start()
    {
        _initPos = Node.Position;
        Begin();
    }

    protected void SwayX(float worldX, float seconds, Ease ease) =>
        Node.Tween(() => Node.Position.X, x => Node.Position = Node.Position with { X = x }, worldX, seconds)
            .Eased(ease)
            .Yoyo();
}
