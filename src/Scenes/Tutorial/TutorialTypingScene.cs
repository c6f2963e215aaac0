namespace FirstMonth.Scenes;

/// <summary>The timer training, which waits until old HR has explained it: step 8.</summary>
public static class TutorialTypingScene
{
    public static void Build(Scene scene)
    {
        var board = new TypingTrainingScene(scene).Board;
        var start = board.Button;
        var guide = new Guide(scene);
        guide.Set.dialogueTrainingTextReference = guide.Aside(Layout.Row, Anchors.BottomLeft, new(14, -28)).Text;

        var isWaiting = true;
        start.OnClick.AddListener(() => isWaiting = false);
        guide.Light.Show(start, guide.At(TutorialStep.Step8Training, 2));
        guide.Light.Show((Widget)board.Timer.Parent!, guide.At(TutorialStep.Step8Training, 3, 5));
        guide.Light.Show((Widget)board.Target.Parent!.Parent!, guide.At(TutorialStep.Step8Training, 6));
        guide.Light.Ask(start, guide.At(TutorialStep.Step8Training, 10));
        guide.Light.Point(start, when: () => guide.Light.IsOff && isWaiting);
        scene.On(guide.Set.onStartTrainingFromTutorial = new(), () => guide.Light.IsOff = true);
    }
}
