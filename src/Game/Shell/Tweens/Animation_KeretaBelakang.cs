/*
 * Moves one node with two independent back-and-forth tweens, sideways in world space and up and
 * down in local space, until RestorePos kills both.
 */
namespace FirstMonth.Game.Shell;

/// <summary>The train's rear car, which sways and bounces.</summary>
public sealed class Animation_KeretaBelakang : RestorableMotion
{
    public float _durationX = 2;
    public float _durationY = 2;
    public Ease _easeType = Ease.Linear;
    public float _targetXPos = 2;
    public float _targetYPos = 0.3f;

    protected override void Begin()
    {
        SwayX(_targetXPos, _durationX, _easeType);
        Node.Tween(() => Node.LocalPosition.Y, SetHeight, _targetYPos, _durationY).Eased(Ease.Linear).Yoyo();
    }

    /// <summary>
    /// Replaces Y alone, so that the bounce does not overwrite the sway's X.
    /// </summary>
    void SetHeight(float y) => Node.LocalPosition = Node.LocalPosition with { Y = y };
}
