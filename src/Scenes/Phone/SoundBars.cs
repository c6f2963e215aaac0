/*
 * Builds a row of bars and two clips that move them, Still and Dance, between which the animator
 * switches by its flag. The class never sets the flag itself; MusicApp passes Animator along with
 * each track row for that.
 */
namespace FirstMonth.Scenes;

/// <summary>A row of bars that dance while their animator's <see cref="MusicManagement.MusicPlay"/> flag is set.</summary>
sealed class SoundBars : Row
{
    public SoundBars(int count, float height, Color color)
    {
        var (still, dance) = (new Clip(1), new Clip(1.6f));
        Gap = height / 8;
        for (var i = 0; i < count; i++)
        {
            // The clips find a bar by its name, so the names must differ within the row.
            var bar = Add(
                new Image
                {
                    Name = $"Bar {i}",
                    Width = height / 6,
                    Height = height,
                    Color = color,
                    Radius = 3,
                }
            ).Name;
            still.Hold(bar, Channel.Grow, new(0, -0.85f, 0));
            dance.Hold(bar, Channel.Grow, new(0, -0.75f, 0));
            // Three bars get 3, 5 and 4 cycles and phases of 0, 0.37 and 0.74, which keeps them
            // from moving together.
            dance.Bounce(bar, Channel.Grow, new(0, 0.75f, 0), cycles: 3 + i * 2 % 3, phase: i * 0.37f);
        }
        Animator = Attach(new Animator().Add("Still", still).Add("Dance", dance));
        Animator.Transition("Still", "Dance", static animator => animator.GetBool(MusicManagement.MusicPlay));
        Animator.Transition("Dance", "Still", static animator => !animator.GetBool(MusicManagement.MusicPlay));
    }

    public Animator Animator { get; }
}
