using static FirstMonth.Game.Tutorial.TutorialStep;

namespace FirstMonth.Scenes;

/// <summary>Anna's interview, with old HR crouching behind Ummu: step 4.</summary>
public sealed class TutorialInterviewScene
{
    /// <summary>
    /// Facing Anna, low on the right under her answers, to the right of the clock and of Bulla's drawing; over the CV,
    /// in the margin beside it, under the drawing and above the CV's buttons.
    /// </summary>
    static readonly Vector2 BoxOffset = new(-16, -22);
    static readonly Vector2 BoxOffsetOverCv = new(-16, -92);
    const float BoxWidth = 262;
    const float FaceSize = 72;

    /// <summary>Round one line of the CV, which has others close above and below it.</summary>
    const float LineMargin = 1;

    readonly Scene _scene;
    readonly InterviewScene _interview;
    readonly Guide _guide;

    TutorialInterviewScene(Scene scene)
    {
        (_scene, _interview, _guide) = (scene, new(scene), new(scene));
        _interview.Initializer._employeeData = scene.Kept<DataManager>()._tutorialAnna;
        _guide.Set.dialogueInterviewTextReference = Aside().Text;
        _guide.Light.Show((Widget)Hud.TimeLeft.Parent!, _guide.At(Step4Interview, 1));
        _guide.Light.Show(Hud.QuestionList, _guide.At(Step4Interview, 3));
        _guide.Light.Ask(Hud.Questions[0], _guide.At(Step4Interview, 5));

        AddQuestions();
        AddCv();
        AddHandOver();
        SteerAwayFromRejecting();
    }

    InterviewHud Hud => _interview.Hud;

    public static void Build(Scene scene) => _ = new TutorialInterviewScene(scene);

    void AddQuestions()
    {
        var (set, light) = (_guide.Set, _guide.Light);
        var asking = set.bgHighlightForQuestionTutorial = _guide.Switch("Asking");
        foreach (var question in Hud.Questions)
        {
            var turn = _guide.Switch(question.Name + " is next");
            set.questionTutorialButtons.Add(turn);
            // No line is set aside for reading the last answer, so old HR lets it sink in.
            Action goOn =
                question == Hud.Questions[^1] ? _guide.Script.OnSetDelayNextTutorialDialogue : _guide.NextLine;
            question.OnClick.AddListener(Ends(turn, goOn));
            light.Offer(question, () => asking.Active && turn.Active);
        }

        set.bubbleText = Hud.Bubble;
        var done = new PillButton("Next question", Guide.Key("NextQuestion"), Palette.Teal, textSize: 20)
        {
            Does = _guide.NextLine,
        };
        var answer = Hud
            .Bubble.Add(new Cover { Floats = true })
            .Add(
                new Widget
                {
                    Anchor = Anchors.Top,
                    Offset = new(0, -18),
                    Width = 420,
                }
            );
        var reading = set.bgHighlightForBubbleTextTutorial = _guide.Panel("Reading", done.PopsIn());
        reading.Attach(new Script { Shown = done.Hide, EachFrame = Read });
        light.Offer(answer, () => done.IsLive, press: done);
        light.Offer(answer, () => reading.Active, press: Hud.Next);

        // The light takes in her name above the bubble and the arrows below it.
        void Read(float _)
        {
            (answer.Height, done.Active) = (Hud.Bubble.Size.Y + 42, !Hud.Next.Interactable);
            done.Canvas!.LayOut();
            done.PlaceAt(Hud.Bubble.ScreenRect.Max + new Vector2(-16, 56), Anchors.TopRight);
        }
    }

    void AddCv()
    {
        var (set, script) = (_guide.Set, _guide.Script);
        set.cvCollider = _interview.Set.SheetCollider;
        var sheet = new Button("Anna's CV")
        {
            Width = 330,
            Height = 130,
            Springiness = 0,
            IsSilent = true,
        };
        sheet.OnClick.AddListener(_scene.Kept<SfxManager>().SFXCVClick);
        sheet.OnClick.AddListener(_interview.CvPicker.OnClickCV);
        set.cvTutorial = _guide.Panel("Take the CV", sheet.Follows(set.cvCollider.Node));
        _scene.On(
            _interview.CvPicker._onClickTutorialCV = new(),
            Ends(set.cvTutorial, script.OnSetDelayNextTutorialDialogue)
        );
        var looking = set.bgHighlightForCvTutorialTutorial = _guide.Switch("Looking at the CV");
        // The dark round the one thing that may be pressed is what keeps the pointer from the rest of the desk.
        var dark = set.cvCanvasBlocker = _guide.Switch("The rest of the desk is off");
        _guide.Light.Ask(_guide.Frame(set.cvCollider.Node, new(330, 130)), _guide.At(Step4Interview, 12));
        _guide.Light.Offer(sheet, () => dark.Active && looking.Active && sheet.IsLive);

        var quirk = _interview.Set.Sheet.Sections[CvSection.Misc][MG_InterviewGameManager.TutorialBullet].Button;
        var marking = set.cvPoint4HighlightTutorial = _guide.Switch("Mark the quirk");
        quirk.OnClick.AddListener(Ends(marking, script.OnSetDelayNextTutorialDialogue));
        _guide.Light.Ask(quirk, _guide.At(Step4Interview, 18), LineMargin);
        _guide.Light.Offer(quirk, () => dark.Active && marking.Active, margin: LineMargin);
        _scene.On(
            set.onDisableAllBulletsButIndex3OfMisc = new(),
            _interview.Manager.OnDisableAllBulletsButIndex3OfMisc
        );
    }

    void AddHandOver()
    {
        var (set, light, stamps) = (_guide.Set, _guide.Light, _interview.StampPicker);
        (set.stampCollider, stamps.Enabled) = (stamps, false);
        set.zoomInButton = Hud.Zoom;
        _scene.On(set.onTutorialBulletDone = new(), _interview.Manager.OnTutorialBulletDone);
        _scene.On(set.onStartInterviewFromTutorial = new(), _interview.HandOverToPlayer, () => light.IsOff = true);

        var approve = _interview.Set.ApproveCollider;
        light.Show(_guide.Frame(approve.Node, new(130, 130), new(0, 0.02f, -0.06f)), _guide.At(Step4Interview, 25, 26));
        light.Point(_interview.Popups.Decide);
        light.Point(_interview.Result.Back);
        light.Point(Hud.CvHint);
        light.Point(_guide.Frame(approve.Node, new(220, 96), approve.WorldCenter - approve.Node.Position), when: () =>
            light.IsOff && Hud.Desk.Active && !Hud.ZoomedPage.Active
        );
    }

    /// <summary>The rest of the day needs Anna at a desk, so a hand that reaches for the red stamp gets the green one.</summary>
    void SteerAwayFromRejecting()
    {
        var remark = Aside(pressed: () => { });
        (remark.Text.Key, remark.NextMark.Active, remark.IgnoresPointer) = (Guide.Key("WrongStamp"), false, true);
        var (stamps, box) = (_interview.StampPicker, remark.Parent!);
        _scene.On(stamps._onClickRejectStamp = new(), stamps._onClickApproveStamp.Raise, box.Show, () =>
            stamps.After(4.5f, box.Hide)
        );
    }

    /// <summary>Old HR from behind Ummu's shoulder, out of the way of whatever the view shows.</summary>
    SpeechBubble Aside(Action? pressed = null)
    {
        var bubble = _guide.Aside(Layout.Row, Anchors.BottomRight, BoxOffset, pressed, BoxWidth, FaceSize);
        var box = (Widget)bubble.Parent!;
        box.Attach(
            new Script { EachFrame = _ => box.Offset = _interview.Views.IsInCvView ? BoxOffsetOverCv : BoxOffset }
        );
        return bubble;
    }

    /// <summary>A press ends the lesson that is waiting for it, and means nothing to it at other times.</summary>
    static Action Ends(Node waiting, Action goOn) =>
        () =>
        {
            if (!waiting.Active)
                return;
            waiting.Hide();
            goOn();
        };
}
