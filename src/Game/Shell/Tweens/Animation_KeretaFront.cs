/*
 * Sways its node between its starting X and _targetXPos, which is a world position and not a
 * distance.
 */
namespace FirstMonth.Game.Shell;

/// <summary>The train's front car, which sways.</summary>
public sealed class Animation_KeretaFront : RestorableMotion
{
    public float _duration = 2;
    public Ease _easeType = Ease.Linear;
    public float _targetXPos = 2;

    protected override void Begin() => SwayX(_targetXPos, _duration, _easeType);
}
