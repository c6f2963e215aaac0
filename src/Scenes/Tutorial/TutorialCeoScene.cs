/*
 * Builds the CEO's room and fills the guide's set with the marks, speakers and labels that step 6
 * works with. Build only wires things up: afterwards conditions from the guide steer the camera
 * and the light, while changes to the CEO's text set off his turn and the shake.
 */
namespace FirstMonth.Scenes;

/// <summary>Ummu is shown to the CEO: step 6.</summary>
public static class TutorialCeoScene
{
    public static void Build(Scene scene)
    {
        var upstairs = new CeoScene(scene);
        var guide = new Guide(scene);
        var (set, ceo, oldHr) = (
            guide.Set,
            upstairs.Room.Ceo,
            guide.Lead(upstairs.Ummu, upstairs.Dialog, upstairs.Room.Plan)
        );
        upstairs.Phone.Clock._isHeld = true;

        set.ceo = ceo;
        set.characterEnterOriginPos = scene.Mark("Door", CeoSpots.Door.StandAt);
        set.oldHrTargetTransformStep6 = scene.Mark(
            "Old HR before him",
            CeoSpots.CeoAt + new Vector3(-2.15f, 0, -0.55f)
        );
        set.ummuTargetTransformStep6 = scene.Mark("Ummu before him", CeoSpots.CeoAt + new Vector3(-1.2f, 0, -0.1f));

        var his = guide.Bubble(ceo, "Ceo", Palette.Navy);
        set.ceoDialogueTextStep6 = his.Text;
        set.oldHrDialogueTextStep6Pt1 = set.oldHrDialogueTextStep6Pt2 = guide.Bubble(oldHr, "OldHr", Palette.Plum).Text;
        set.ummuDialogueTextStep6 = guide.Bubble(upstairs.Ummu.Figure, "Ummu", Palette.Coral).Text;
        upstairs.Room.Camera.Node.Attach(
            new TwoShot(oldHr, ceo, 14, needsWholeRoom: guide.At(TutorialStep.Step6Ceo, 0, 3))
        );
        guide.Light.Show(upstairs.Mood, guide.At(TutorialStep.Step6Ceo, 16));

        var (notices, snaps) = (guide.At(TutorialStep.Step6Ceo, 1), guide.At(TutorialStep.Step6Ceo, 14));
        // Both conditions are tested only when his text changes, and a further change while one
        // still holds repeats its effect.
        his.Text.Changed += () =>
        {
            // The point lies 0.8 lower in z than her mark: (-1.2, -0.9) from CeoAt in x and z, not
            // (-1.2, -0.1).
            if (notices())
                ceo.RotateTo(ceo.Facing(set.ummuTargetTransformStep6.Position + new Vector3(0, 0, -0.8f)), 0.4f);
            if (snaps())
                upstairs.Room.Camera.Node.Shake(0.5f, new(0.12f), vibrato: 24);
        };
    }
}
