/*
 * Pairs state names with clips, and hands them to animators together with the blends and
 * transitions between them. The factories write the clips first and then return a function that
 * holds on to them, so teaching another animator writes nothing new. The two special figures are
 * taught everything an ordinary person knows, and then their own states. FaceFor and
 * NeedsBothHands answer questions about a state by its name alone.
 */
using static FirstMonth.Game.Workday.NPCAnimationHandler;

namespace FirstMonth.Scenes.Figures;

/// <summary>The states of one figure. Its clips are written once, and shared by every copy of it.</summary>
sealed class Repertoire(Action<Animator> teach)
{
    /// <summary>The parameter that brings gestures into standing and sitting.</summary>
    public const string Talking = "Talking";

    public void TeachTo(Animator animator) => teach(animator);

    public static Repertoire ForPerson(Look look)
    {
        // Made outside the function below, so that it captures finished clips. Moving this inside
        // would write them anew for each animator.
        var (stand, talk) = (Everyday.Stand(look), Everyday.Talk(look));
        var (sit, sitAndTalk) = (Everyday.Sit(look), Everyday.SitAndTalk(look));
        (string State, Clip Clip)[] states =
        [
            (Walking, Walks.Walk(look)),
            (SluggishWalk, Walks.Trudge(look)),
            (Moves.Carry, Walks.Carry(look)),
            (Typing, DeskWork.Type(look)),
            (TypingTraining, DeskWork.Race(look)),
            (Moves.TypingStressed, DeskWork.Struggle(look)),
            (Accepted, Reactions.Accepted(look)),
            (Rejected, Reactions.Rejected(look)),
            (Cry, Reactions.Cry(look)),
            (FieryEyes, Reactions.Fume(look)),
            (Moves.Talk, talk),
            (Moves.Wave, Everyday.Wave(look)),
            (Moves.Cheer, Everyday.Cheer(look)),
            (Moves.Sad, Everyday.Mope(new(look, 4))),
            (Moves.SadSitting, Everyday.Mope(new Acting(look, 4).Seated())),
            (Moves.Phone, Everyday.Phone(new(look, 5))),
            (Moves.PhoneSitting, Everyday.Phone(new Acting(look, 5).Seated())),
            (Moves.CarryStanding, Everyday.HoldBox(look)),
            (Moves.Sleep, Everyday.Sleep(look)),
            .. Poses.All(look).Select((pose, index) => ($"{index + 1}", pose)),
        ];
        return new(animator =>
        {
            // The Talking parameter mixes each resting clip with its talking one, so a figure can
            // begin to gesture without changing state. The standing talk is also a state of its
            // own.
            animator.AddBlend(Idle, Talking, stand, talk).AddBlend(Moves.Sit, Talking, sit, sitAndTalk);
            foreach (var (state, clip) in states)
                animator.Add(state, clip);
            // No starting state is given, so the condition names the four reactions itself. The
            // pattern takes in all four names, and IsFinished therefore applies to each of them.
            animator.Transition(null, Moves.Sit, a =>
                a.IsFinished && a.CurrentState is Accepted or Rejected or Cry or FieryEyes
            );
        });
    }

    public static Repertoire ForUmmu(Look look)
    {
        var (person, stand, hurry) = (ForPerson(look), Everyday.Stand(look), Walks.Hurry(look));
        var (stretch, checkWatch) = (Everyday.Stretch(look), Everyday.CheckWatch(look));
        // The person's states are taught first, and these are added to the same animator. Both
        // idle variants are written not to loop; that lets them finish and go back to roaming.
        return new(animator =>
        {
            person.TeachTo(animator);
            animator
                .AddBlend(Moves.Roam, Moves.RoamSpeed, stand, hurry)
                .Add(Moves.IdleVariant1, stretch)
                .Add(Moves.IdleVariant2, checkWatch)
                .Transition(Moves.IdleVariant1, Moves.Roam, a => a.IsFinished)
                .Transition(Moves.IdleVariant2, Moves.Roam, a => a.IsFinished);
        });
    }

    public static Repertoire ForOldHr(Look look)
    {
        var (person, lecture) = (ForPerson(look), Everyday.Lecture(look));
        return new(animator =>
        {
            person.TeachTo(animator);
            // Relies on the lecture being written not to loop, since the way back to Idle opens
            // when it is finished.
            animator.Add(Moves.OldHrTalk, lecture).Transition(Moves.OldHrTalk, Idle, a => a.IsFinished);
        });
    }

    /// <summary>
    /// The numbers are positions in Poses.All, counted from 1: "4" is the pose with a hand by the
    /// eye. Moving a pose there means changing them here and in NeedsBothHands. States not listed,
    /// the reactions to the stamp among them, get the neutral face.
    /// </summary>
    public static Expression FaceFor(string state) =>
        state switch
        {
            Moves.Sleep => Expression.Asleep,
            Moves.Sad or Moves.SadSitting => Expression.Sad,
            Moves.TypingStressed => Expression.Worried,
            SluggishWalk or Moves.IdleVariant1 => Expression.Tired,
            Moves.Cheer or Moves.Purr or "1" or "2" or "7" or "9" or "12" or "15" => Expression.Happy,
            "4" or "8" or "13" => Expression.Wink,
            _ => Expression.Neutral,
        };

    /// <summary>
    /// True for states whose clip has a use for both hands, such as the keys, a box or folded arms
    /// in "6". A new state counts as false until it is listed.
    /// </summary>
    public static bool NeedsBothHands(string state) =>
        state
            is Typing
                or TypingTraining
                or Moves.TypingStressed
                or Cry
                or Rejected
                or Moves.Sleep
                or Moves.Sad
                or Moves.SadSitting
                or Moves.Carry
                or Moves.CarryStanding
                or Moves.Phone
                or Moves.PhoneSitting
                or SluggishWalk
                or "4"
                or "5"
                or "6"
                or "10"
                or "9"
                or "11";
}
