namespace FirstMonth.Scenes;

/// <summary>Keeps the picture in step with the interview: the seated candidate, the buttons of the view, the time left.</summary>
sealed class InterviewStaging : Component
{
    const int HurrySeconds = 20;

    bool _isDecided;
    int _shownSeconds = -1;

    public required InterviewScene Interview { get; init; }

    protected override void Start()
    {
        if (Interview.Set.Chair.Children is not [Figure candidate])
            return;
        candidate.Pose(Moves.Sit);
        var bubble = Interview
            .Hud.Bubble.From(Interview.Initializer._employeeData!.Data.employeeName)
            .SaidBy(candidate);

        // She says every page, and explains a quirk again once Ummu has looked up from marking it.
        bubble.Text.Changed += Talk;
        bubble.Attach(new Script { Shown = Talk });

        void Talk() => candidate.Face.Talk(Math.Clamp(bubble.Text.Text.Length / 30f, 2, 3.5f));
    }

    protected override void LateUpdate()
    {
        var (hud, views) = (Interview.Hud, Interview.Views);
        _isDecided |= views.CurrentState is InterviewStampState;
        hud.Front.Active = views.CurrentState is InterviewFrontViewState && !_isDecided && !Interview.Manager.IsTimeUp;
        hud.Desk.Active = views.IsInCvView && !views.IsInWritingProcess;
        foreach (var stamp in Interview.Set.StampsFromTheChair)
            stamp.Enabled = hud.Front.Active;
        hud.CvHint.Active = hud.LookUp.Active = hud.QuirkHint.Active = Interview.CvPicker.IsInteractable;

        // From the chair the whole sheet is one thing to tap, not fourteen lines.
        Interview.Set.SheetSurface.IgnoresPointer = !views.IsInCvView;
        Interview.Set.KeepShadowsToDesk(Engine.MainCamera.View.Position.Z > InterviewDesk.SheetAt.Z - 0.4f);
        hud.TimeLeft.Parent!.Active = !_isDecided;
        ShowTime((int)MathF.Ceiling(Interview.Clock.CountdownTime));
    }

    void ShowTime(int seconds)
    {
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        var label = Interview.Hud.TimeLeft;
        label.Text = $"{seconds / 60}:{seconds % 60:00}";
        label.Color = seconds <= HurrySeconds ? Palette.Coral.Darker(0.15f) : Palette.Ink;
        if (seconds <= HurrySeconds)
            label.Pop();

        // The needle itself only makes the last minute's step.
        Interview.Set.MinutesNeedle.Parent!.Yaw = 6 * Math.Max(1, MathF.Ceiling(seconds / 60f));
    }
}
