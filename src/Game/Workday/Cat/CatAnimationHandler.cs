/*
 * Plays the cat's idle and walk animations by name for its states.
 */
namespace FirstMonth.Game.Workday;

public sealed class CatAnimationHandler : Component
{
    public required Animator _npcAnimator;

    public void PlayIdleAnimation() => _npcAnimator.Play("Idle");

    public void PlayWalkAnimation() => _npcAnimator.Play("Walk");
}
