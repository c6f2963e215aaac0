using static FirstMonth.Game.Tutorial.TutorialStep;

namespace FirstMonth.Scenes;

/// <summary>The three times that the tutorial opens the laptop: for the inbox, the bank and the report.</summary>
sealed class LaptopLessons
{
    const int BankTab = 3;
    const int ReportTab = 4;

    readonly Scene _scene;
    readonly Guide _guide;
    readonly LaptopUi _laptop;
    readonly Node _desk;

    public LaptopLessons(Scene scene, Guide guide, LaptopUi laptop)
    {
        (_scene, _guide, _laptop) = (scene, guide, laptop);
        _desk = scene.Mark("Over the laptop", OfficeSpots.Laptop.PromptAt);
        var (set, light) = (guide.Set, guide.Light);

        set.laptopButtonStep2 = LaptopButton(guide.Script.EndStep2Tutorial);
        AddInbox();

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
    }

    void AddInbox()
    {
        var (set, script, inbox) = (_guide.Set, _guide.Script, _laptop.Inbox);
        var anna = _scene.Kept<DataManager>()._tutorialAnna;
        inbox.Pane.Cv.Hide();
        set.laptopButtonStep3 = LaptopButton(() =>
        {
            _laptop.Generator.EmployeeEmail.Add(anna);
            inbox.Pane.Manager.ShowApplication(anna);
            _laptop.Open();
            script.TriggerEmailLeftPanelTutorialStep3();
        });

        var list = set.emailLeftPanel = _guide.Switch("Open the e-mail");
        _guide.Light.Offer(() => (Widget)inbox.List.Children[0], () => list.Active);

        var opened = _laptop.Email._onTriggerEmailRightPanelTutorialStep3 = new();
        _scene.On(opened, script.TriggerEmailRightPanelTutorialStep3);
        var read = _guide.Aside(Layout.Column, Anchors.BottomLeft, new(200, -80), pressed: () =>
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
        var bubble = _guide.Aside(Layout.Row, Anchors.Bottom, new(0, -26));
        var box = bubble.Parent!;
        box.Attach(
            new Script
            {
                Shown = () =>
                {
                    _laptop.Open();
                    _laptop.Tabs.SwitchTab(tab);
                },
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

    Button LaptopButton(Action pressed)
    {
        var button = _guide.Prompt("Laptop", new("PromptTable", "Laptop"), Palette.Teal, "laptop", _desk);
        button.OnClick.AddListener(button.Hide);
        button.OnClick.AddListener(pressed);
        return button;
    }
}
