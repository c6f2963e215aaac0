using static FirstMonth.Game.Tutorial.TutorialStep;

namespace FirstMonth.Scenes;

/// <summary>The three times that the tutorial opens the laptop: for hiring, the bank and the report.</summary>
sealed class LaptopLessons
{
    const int JobsTab = 2;
    const int BankTab = 3;
    const int ReportTab = 4;

    /// <summary>How small the laptop grows to leave old HR the foot of the screen.</summary>
    const float RoomForHer = 0.8f;
    const float AsideWidth = 760;
    static readonly Vector2 UnderTheLaptop = new(0, -14);

    readonly Scene _scene;
    readonly Guide _guide;
    readonly LaptopUi _laptop;
    readonly Node _desk;

    public LaptopLessons(Scene scene, Guide guide, LaptopUi laptop)
    {
        (_scene, _guide, _laptop) = (scene, guide, laptop);
        _desk = scene.Mark("Over the laptop", OfficeSpots.Laptop.PromptAt);
        var (set, light) = (guide.Set, guide.Light);

        AddHiring();
        AddEmail();

        (set.laptopButtonStep5, set.laptopUIStep5, set.budgetTutorialTextReference) = Lesson(BankTab);
        var salaries = guide.At(Step5Office, 11, 12);
        set.budgetTutorialTextReference.Changed += () =>
        {
            if (salaries())
                laptop.Bank.Manager.OpenUpcomingPanel();
        };
        light.Show(laptop.Bank.Card, guide.At(Step5Office, 10));
        light.Show((Widget)laptop.Bank.Manager._upcomingValue.Parent!.Parent!, salaries);

        (set.laptopButtonStep12, set.laptopUIStep12, set.companyReportTutorialTextReferenceStep12) = Lesson(ReportTab);
        light.Show(laptop.Report.Root, guide.At(Step12Office, 5));
        light.Show(laptop.Report.Summary, guide.At(Step12Office, 6));
        MakeRoomForHer();
    }

    /// <summary>
    /// The laptop that she opens stands at the top of the screen, so that she can speak at its foot and hide none of
    /// it; it keeps still meanwhile, so that what she asks for stays where she pointed.
    /// </summary>
    void MakeRoomForHer()
    {
        var screen = _laptop.Screen.Root;
        screen.Origin = Anchors.Top;
        screen.LocalScale = new(RoomForHer);
    }

    /// <summary>Old HR speaks from the laptop's edge while it is open, and in the room again after the e-mail.</summary>
    void AddHiring()
    {
        var (set, script, light) = (_guide.Set, _guide.Script, _guide.Light);
        var (inTheRoom, atTheLaptop) = (set.oldHrDialogueTextStep3, LaptopAside());
        set.oldHrDialogueTextStep3 = atTheLaptop.Text;
        // The script switches only the bubble, and her face has to come and go with it.
        atTheLaptop.Hide();
        _scene.Add(new Script { EachFrame = _ => atTheLaptop.Parent!.Active = atTheLaptop.Active });
        set.laptopButtonStep2 = LaptopButton(() =>
        {
            script.EndStep2Tutorial();
            Open(JobsTab);
        });
        light.Show(_laptop.Screen.TabButtons[JobsTab - 1], _guide.At(Step3Office, 1));
        light.Show((Widget)_laptop.Jobs.Post.Parent!, _guide.At(Step3Office, 2));

        var (inbox, turn) = (_laptop.Screen.TabButtons[0], _guide.Switch("Open the inbox"));
        var anna = _scene.Kept<DataManager>()._tutorialAnna;
        set.laptopButtonStep3 = turn;
        light.Ask(inbox, _guide.At(Step3Office, 4));
        light.Offer(inbox, () => turn.Active);
        inbox.OnClick.AddListener(() =>
        {
            turn.Hide();
            set.oldHrDialogueTextStep3 = inTheRoom;
            _laptop.Generator.EmployeeEmail.Add(anna);
            _laptop.Inbox.Pane.Manager.ShowApplication(anna);
            _laptop.Email.OpenEmail();
            script.TriggerEmailLeftPanelTutorialStep3();
        });
    }

    void AddEmail()
    {
        var (set, script, inbox) = (_guide.Set, _guide.Script, _laptop.Inbox);
        var anna = _scene.Kept<DataManager>()._tutorialAnna;
        inbox.Pane.Cv.Hide();

        var list = set.emailLeftPanel = _guide.Switch("Open the e-mail");
        _guide.Light.Offer(() => (Widget)inbox.List.Children[0], () => list.Active);

        var opened = _laptop.Email._onTriggerEmailRightPanelTutorialStep3 = new();
        _scene.On(opened, script.TriggerEmailRightPanelTutorialStep3);
        var read = _guide.Aside(Layout.Row, Anchors.Bottom, UnderTheLaptop, width: AsideWidth, pressed: () =>
        {
            set.emailRightPanel!.Hide();
            _laptop.Email.laptopclose();
            _guide.NextLine();
        });
        read.Text.Key = Guide.Key("ReadEmail");
        set.emailRightPanel = read.Parent;
        _guide.Light.Show(inbox.Pane.Root, () => read.IsLive);

        var start = new PillButton("Start the interview", "", Palette.Teal, "chat", 24)
        {
            Anchor = Anchors.Bottom,
            Offset = new(0, -56),
            Active = false,
            Does = () => _laptop.Email.OnClickOpenInterview(anna.Data.employeeID),
        };
        set.dialogueTransitionToInterview = _scene.Show(UiLayer.Tutorial, start.PopsIn()).Label;
        _guide.Light.Offer(start, () => start.Active);
    }

    /// <summary>The laptop is open on the tab for as long as the lesson's box is shown.</summary>
    (Node Button, Node Box, Label Text) Lesson(int tab)
    {
        var bubble = LaptopAside();
        var box = bubble.Parent!;
        box.Attach(
            new Script
            {
                Shown = () => Open(tab),
                Hidden = () =>
                {
                    if (!box.IsDestroyed)
                        _laptop.Email.laptopclose();
                },
            }
        );
        var button = LaptopButton(() =>
        {
            box.Show();
            _guide.NextLine();
        });
        return (button, box, bubble.Text);
    }

    SpeechBubble LaptopAside()
    {
        return _guide.Aside(Layout.Row, Anchors.Bottom, UnderTheLaptop, width: AsideWidth);
    }

    void Open(int tab)
    {
        _laptop.Open();
        _laptop.Tabs.SwitchTab(tab);
    }

    Button LaptopButton(Action pressed)
    {
        var button = _guide.Prompt("Laptop", new("PromptTable", "Laptop"), Palette.Teal, "laptop", _desk);
        button.OnClick.AddListener(button.Hide);
        button.OnClick.AddListener(pressed);
        return button;
    }
}
