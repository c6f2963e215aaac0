/*
 * Sets up the office for the tutorial steps that take place there, by filling the guide's set with
 * marks and text labels and by giving the camera and the light their conditions. Build makes the
 * office and the guide first, since all the helpers write to that one set or read from that one
 * guide. Nothing is played during the build; later the guide's conditions, the changes of text and
 * a script run each frame decide what is seen.
 */
using static FirstMonth.Game.Tutorial.TutorialStep;

namespace FirstMonth.Scenes;

/// <summary>The office on Ummu's first day: steps 1 to 3, 5, 7, 9, 11 and 12.</summary>
public static class TutorialOfficeScene
{
    public static void Build(Scene scene)
    {
        var office = new OfficeScene(scene);
        var guide = new Guide(scene);
        var oldHr = guide.Lead(office.Ummu, office.Dialog, office.Room.Plan);
        office.Phone.Clock._isHeld = true;

        AddMarks(scene, guide.Set);
        AddBubbles(guide, office.Ummu.Figure, oldHr);
        // Has to come after AddBubbles: the lessons keep the step 3 label found in the set as the
        // one for speaking in the room, then put the laptop's label in its place. In the other
        // order AddBubbles would overwrite the laptop's label.
        _ = new LaptopLessons(scene, guide, office.Laptop);
        _ = new DeskLessons(scene, guide, office.Staff.Desks[0], oldHr);
        PointThingsOut(scene, guide, office);
        FollowTheTalk(guide, office, oldHr);
        scene.On(scene.Events.FadeComplete, guide.Script.OnSetIsDisableTutorialButtonFalse);
    }

    static void AddMarks(Scene scene, TutorialComponents set)
    {
        set.ummuOriginTransformStep1 = set.oldHrGoHomeTransformStep12 = Mark("Front door", 3.75f, 2.7f);
        set.ummuTargetTransformStep1 = Mark("Ummu comes in", 3.3f, 1);
        set.oldHrPosStep1 = Mark("Old HR waits", 2.1f, 0.65f);

        // One node serves as the end of one walk and the start of another, so moving it shifts
        // each step that shares it.
        set.ummuTargetTransformStep2 =
            set.ummuOriginTransformStep5 =
            set.ummuTargetTransformStep12 =
                Mark("Ummu at her desk", 2.75f, -1.45f);
        set.oldHrTargetTransformStep2 =
            set.oldHrOriginTransformStep5 =
            set.oldHrTargetTransformStep12 =
                Mark("Old HR at Ummu's desk", 1.7f, -1.6f);

        set.targetCeoRoomTransform = set.characterEnterOriginPosFromCeoRoom = scene.Mark(
            "Foot of the stairs",
            OfficeSpots.Stairs.StandAt
        );

        set.ummuTargetTransformStep7 =
            set.ummuOriginTransformStep11 =
            set.ummuOriginTransformStep12 =
                Mark("Ummu by Anna", -0.95f, -0.5f);
        set.oldHrTargetTransformStep7 =
            set.oldHrOriginTransformStep11 =
            set.oldHrOriginTransformStep12 =
                Mark("Old HR by Anna", -0.6f, 0.85f);

        set.ummuTargetTransformStep11 = Mark("Ummu at the toilet", -4.1f, -0.3f);
        set.oldHrTargetTransformStep11 = Mark("Old HR at the toilet", -3.75f, 0.9f);
        // About two thirds of the way from her mark at Ummu's desk to the front door: 1.3 of 2.05
        // in x and 3 of 4.3 in z.
        set.oldHrGoHomeHalfwayTransformStep12 = Mark("Half way out", 3, 1.4f);

        Node Mark(string name, float x, float z) => scene.Mark(name, new(x, 0, z));
    }

    /// <summary>The bubbles follow their speakers, so one each serves all the steps.</summary>
    static void AddBubbles(Guide guide, Figure ummu, Figure oldHr)
    {
        var (set, hers) = (guide.Set, guide.Bubble(oldHr, "OldHr", Palette.Plum));

        set.oldHrDialogueTextStep1 = set.oldHrDialogueTextStep2 = set.oldHrDialogueTextStep3 = hers.Text;
        set.oldHrDialogueTextStep5 = set.oldHrDialogueTextStep7 = set.oldHrDialogueTextStep9 = hers.Text;
        set.oldHrDialogueTextStep11Pt1 = set.oldHrDialogueTextStep11Pt2 = hers.Text;
        set.oldHrDialogueTextStep12Pt1 = set.oldHrDialogueTextStep12Pt2 = set.oldHrDialogueTextStep12Pt3 = hers.Text;

        var ummus = guide.Bubble(ummu, "Ummu", Palette.Coral);
        set.ummuDialogueTextStep1 = set.ummuDialogueTextStep2 = set.ummuDialogueTextStep3 = ummus.Text;
        set.ummuDialogueTextStep5 = set.ummuDialogueTextStep7 = set.ummuDialogueTextStep9 = ummus.Text;
        set.ummuDialogueTextStep11 = set.ummuDialogueTextStep12 = ummus.Text;

        // They step aside for what is being talked about: Anna and the toilet, the phone, old HR on her way out.
        var (phone, goodbye) = (guide.At(Step12Office, 11, 12), guide.At(Step12Office, 21));
        var (firstHire, byAnna) = (guide.At(Step5Office, 0, 1), guide.At(Step7Office, 0));
        // The side is chosen when her text changes and kept until the next change, even if she
        // walks meanwhile. Her place is tested first: by Anna (x -0.6) or at the toilet (x -3.75)
        // she gets the left whatever is being said, while at Ummu's desk (x 1.7) the subject
        // decides between right and bottom.
        hers.Text.Changed += () =>
            Guide.Hang(
                hers,
                oldHr.Position.X < 1 ? Anchors.Left
                    : phone() || firstHire() ? Anchors.Right
                    : Anchors.Bottom
            );
        // Ummu's side depends on the talk alone, not on where she stands.
        ummus.Text.Changed += () => Guide.Hang(ummus, goodbye() || byAnna() ? Anchors.Right : Anchors.Bottom);
    }

    static void FollowTheTalk(Guide guide, OfficeScene office, Figure oldHr)
    {
        var (emptyDesks, signs) = (guide.At(Step1Office, 8, 9), guide.At(Step1Office, 12, 14));
        var firstHire = guide.At(Step5Office, 0, 1);
        // The conditions are asked again whenever the function is called, so the camera's need for
        // the whole room follows the talk without being reset here.
        office.Room.Camera.Node.Attach(
            new TwoShot(oldHr, office.Ummu.Figure, 13, needsWholeRoom: () => emptyDesks() || signs() || firstHire())
        );
    }

    /// <summary>Whatever old HR names is lit while she names it.</summary>
    static void PointThingsOut(Scene scene, Guide guide, OfficeScene office)
    {
        var (light, ummu) = (guide.Light, office.Ummu);
        var (walking, prompts) = (guide.At(Step1Office, 12), guide.At(Step1Office, 13, 14));
        // Both switches are written each frame, so a change made to them elsewhere lasts no longer
        // than the next run of this script.
        scene.Add(new Script { EachFrame = _ => (ummu.Stick.Active, ummu.Prompts.Active) = (walking(), prompts()) });

        // Things lit with Show have no button to press, so the spotlight's shield stays up and
        // they can only be looked at. If several conditions hold at once, the cue added first
        // wins, which puts those of the laptop lessons before these.
        light.Show(office.Phone.Body, guide.At(Step1Office, 3));
        light.Show(office.Hud.Productivity, guide.At(Step1Office, 6, 7));
        light.Show(ummu.Stick, walking);
        light.Show(office.Hud.Slots, guide.At(Step2Office, 1, 2));
        light.Show(office.Hud.Slots, guide.At(Step5Office, 0));
        // A seat is a place in the room and not a widget, so a frame stands in for it as the thing
        // to light.
        light.Show(
            guide.Frame(office.Staff.Desks[0].Seat, new(150, 170), new(0, 0.6f, -0.3f)),
            guide.At(Step5Office, 1)
        );
        light.Show(office.Hud.Mood, guide.At(Step11Office, 12, 13));
        light.Show(office.Phone.Body, guide.At(Step12Office, 11, 12));
        guide.Set.hpUiStep12 = office.Phone.HomeScreenSwitch();
    }
}
