namespace FirstMonth.Scenes;

/// <summary>The lessons at Anna's desk and at the toilet. Their buttons look like the real ones, and cost nothing.</summary>
sealed class DeskLessons
{
    readonly Guide _guide;
    readonly StaffDesk _desk;
    readonly Node _beforeDesk;

    public DeskLessons(Scene scene, Guide guide, StaffDesk desk, Figure oldHr)
    {
        (_guide, _desk) = (guide, desk);
        _beforeDesk = scene.Mark("Before Anna's desk", OfficeSpots.Desk(0).PromptAt + new Vector3(-0.3f, 0, 0));
        var set = guide.Set;

        set.trainingButtonStep7 = Training(scene.Handler.OpenTrainingTypingTutorialScene);
        set.trainingButtonStep9 = Training(scene.Handler.OpenTrainingCountTutorialScene);
        set.stressContainer = Stress(oldHr);
        set.chatContainer = Cure("Chat", Palette.Teal, "chat", below: 0);
        set.outingContainer = Cure("Treat", Palette.Coral, "treat", below: 0.6f);

        var door = scene.Mark("Over the toilet", OfficeSpots.Toilet.PromptAt);
        var toilet = guide.Prompt("Toilet", new("PromptTable", "Toilet"), Palette.Teal, "toilet", door);
        toilet.OnClick.AddListener(scene.Kept<SfxManager>().SFXToiletFlush);
        toilet.OnClick.AddListener(guide.NextLine);
        set.toiletContainer = toilet;
    }

    Button Training(Action open)
    {
        var button = _guide.Prompt("Training", new("DeskTable", "Training"), Palette.Plum, "training", _beforeDesk);
        button.OnClick.AddListener(open);
        return button;
    }

    /// <summary>Child 0 is the light on Anna and child 2 old HR's remark; child 1, her stress, stays until the chat.</summary>
    Widget Stress(Figure oldHr)
    {
        var light = _guide.Frame(_desk.Seat, new(170, 260), new(0, 0.95f, 0));
        _guide.Light.Show(light, () => light.IsLive);

        var signs = new Widget().Having(new Script { Shown = () => SetStressed(true) });
        var remark = _guide.Bubble(oldHr, "OldHr", Palette.Plum, pressed: _guide.NextLine);
        Guide.Hang(remark, tailAt: Anchors.Left);
        (remark.Text.Key, remark.Active) = (Guide.Key("Stress"), true);
        return _guide.Panel("Stress lesson", light, signs, remark);
    }

    /// <summary>Child 0 is the button, which stays on show, faded; child 1 is the light that asks for a press.</summary>
    Widget Cure(string name, Color fill, string icon, float below)
    {
        var button = new PillButton(name, new TextKey("DeskTable", name), fill, icon, 19);
        var light = new Widget();
        _guide.Light.Offer(button, () => light.IsLive);
        button.OnClick.AddListener(() =>
        {
            (button.IgnoresPointer, button.Alpha) = (true, 0.55f);
            SetStressed(false);
            if (_desk.Sitter?.Model.Get<NPCVfxHandler>() is { } effects)
            {
                effects.OnSetFlowerVFXActive();
                effects.After(3, effects.OnSetFlowerVFXInactive);
            }
            _guide.NextLine();
        });
        return _guide
            .Panel(name + " lesson", button.Follows(_beforeDesk, new(0, -below, 0)).PopsIn(), light)
            .Having(new Script { Shown = () => SetStressed(true) });
    }

    /// <summary>Only for show: Anna's record is not touched.</summary>
    void SetStressed(bool isStressed) => _desk.StressIcon.Active = _desk.StressSigns.Active = isStressed;
}
