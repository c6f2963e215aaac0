/*
 * Plays one pose per component: whichever play method is called first stores its animator, and
 * that stored animator turns later calls to either method away.
 */
using System.Globalization;

namespace FirstMonth.Game.Hiring;

/// <summary>Strikes a new hire's pose on the result panel. The states are named "1" to "15".</summary>
public sealed class InterviewResultAnimation : Component
{
    const int SpecialPose = 1;
    const int IdlePoseCount = 14;

    Animator? _npcResultAnimator;

    public void OnPlaySpecialCharacterResultAnimation(Animator animator)
    {
        if (_npcResultAnimator is null)
            Play(animator, SpecialPose);
    }

    public void OnPlayRandomIdleAnimations(Animator animator)
    {
        if (_npcResultAnimator is not null)
            return;
        var index = Engine.Decor.Range(0, IdlePoseCount);
        Log.Info($"On Play Random Idle Animation: {index}");
        // Index 0 plays state "2" and index 13 plays "15", so the special pose is never drawn
        // here.
        Play(animator, SpecialPose + 1 + index);
    }

    void Play(Animator animator, int pose) =>
        (_npcResultAnimator = animator).Play(pose.ToString(CultureInfo.InvariantCulture));
}
