/*
 * Keeps a target speed and, frame by frame, eases the animator's RoamSpeed float toward it, so
 * that standing and walking blend instead of snapping. OnModifyRoamSpeed only sets the target and
 * asks for the roam state; the float itself moves in Update.
 */
namespace FirstMonth.Game.Workday;

/// <summary>Eases Ummu between standing and walking.</summary>
public sealed class PlayerAnimationHandler : Component
{
    public const string RoamState = "RoamBlendTree";
    public const string RoamSpeed = "RoamSpeed";
    public const string IdleVariant1 = "Idle Variants 1";
    public const string IdleVariant2 = "Idle Variants 2";
    const float _animatorDampTime = 0.1f;

    public required Animator _playerAnimator;

    float _targetRoamSpeedValue;

    public bool IsMoving { get; private set; }

    public void OnRoamStateAnimation() => _playerAnimator.Ensure(RoamState);

    /// <param name="newValue">0 to stand, 1 to walk.</param>
    public void OnModifyRoamSpeed(int newValue)
    {
        OnRoamStateAnimation();
        IsMoving = newValue == 1;
        _targetRoamSpeedValue = newValue;
    }

    public void TriggerIdleVariant() => _playerAnimator.Play(Engine.Decor.CoinFlip() ? IdleVariant1 : IdleVariant2);

    protected override void Start() => OnRoamStateAnimation();

    protected override void Update()
    {
        var currentSpeed = _playerAnimator.GetFloat(RoamSpeed);
        // Within 0.01 of a target of 0 the float is set to exactly 0, since damping would leave a
        // trace of the walk in her stance. Near 1 it is left where it is, at 0.995 for example.
        if (Math.Abs(currentSpeed - _targetRoamSpeedValue) > 0.01f)
            _playerAnimator.SetFloat(RoamSpeed, _targetRoamSpeedValue, _animatorDampTime, DeltaTime);
        else if (_targetRoamSpeedValue == 0)
            _playerAnimator.SetFloat(RoamSpeed, 0);
    }
}
