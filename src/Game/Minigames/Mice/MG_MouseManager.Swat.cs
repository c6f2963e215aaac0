namespace FirstMonth.Game.Minigames;

public sealed partial class MG_MouseManager
{
    const float EffectDepth = 89;

    /// <summary>The left paw and the right, each with an animator. An unturned paw points up.</summary>
    public required IReadOnlyList<Node> _catHand;
    public ObjectManagerPool? objectPool;
    public CS_Manager? cameraShake;

    /// <summary>The paw's time on its way, out and again back.</summary>
    public float moveDuration = 0.4f;

    /// <summary>Where in the viewport the last mouse was tapped.</summary>
    Vector3 _viewPos;

    /// <summary>A swat is under way, and taps are ignored.</summary>
    public bool isMouseLocked { get; private set; }

    IEnumerator<Wait> Swat(MouseClass mouse)
    {
        isMouseLocked = true;
        mouse.moveSpeed = 0;
        mouse.setColider(false);
        this.Sfx.SfxBulaCatch();
        _timerManager.TimerPause();

        yield return Wait.For(Strike(_catHand[_viewPos.X < 0.5f ? 0 : 1], mouse));

        isMouseLocked = false;
        _timerManager.TimerResume();
        if (currentNumber > numberOfMice)
            yield return Wait.For(EndRound());
    }

    IEnumerator<Wait> Strike(Node paw, MouseClass mouse)
    {
        currentNumber++;
        var idling = paw.Get<Animator>();
        idling.Enabled = false;
        mouse.Animator.Enabled = true;
        mouse.Animator.SetBool(MouseClass.DeadFlag, true);
        var (rest, target) = (paw.Position, mouse.Node.Position);
        var angle = (target - rest).XY().NormalizedOrZero().Degrees() - 90;

        yield return paw.Tween(moveDuration, Reach).Eased(Ease.Linear);
        Hit(mouse);
        yield return Wait.Seconds(1);
        yield return paw.Tween(moveDuration, t => Reach(1 - t)).Eased(Ease.Linear);
        idling.Enabled = true;

        void Reach(float t)
        {
            paw.Position = Vector3.Lerp(rest, target, t);
            paw.Rotation = Rotations.Euler(0, 0, Rotations.LerpAngle(0, angle, t));
        }
    }

    void Hit(MouseClass mouse)
    {
        if (objectPool is { } pool)
        {
            var effect = pool.GetObject();
            effect.Position = mouse.Node.Position with { Z = EffectDepth };
            After(0.4f, () => pool.ReturnObject(effect));
        }
        this.Sfx.SFXMouseDie();
        mouse.ShowSwatted(true);
        cameraShake?.TriggerShake(0.25f, 0.2f);
    }
}
