namespace FirstMonth.Game.Hiring;

/// <summary>One of Ummu's hands. The right one taps and writes, the left one stamps.</summary>
public sealed class InterviewHandAnimationHandler : Component
{
    public const string PencilTap = "PencilTap";
    public const string Write = "Write";
    public const string Rejected = "Rejected";
    public const string Accepted = "Accepted";

    Animator Animator => Node.Get<Animator>();

    public void PlayIdleAnimation() => Animator.Play(PencilTap);

    public void PlayWriteAnimation() => Animator.Play(Write);

    public void PlayRejectedAnimation() => Animator.Play(Rejected);

    public void PlayAcceptedAnimation() => Animator.Play(Accepted);
}
