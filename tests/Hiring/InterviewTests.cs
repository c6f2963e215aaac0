/*
 * Plays job interviews from the first question to the stamp and the salary, and checks the
 * applicants' content against the layout and the time limit. Meet opens the interview scene with
 * one applicant handed over through InterviewPersistentData, and _game is such an interview with
 * Anna. Tests that need another language, seed, applicant or profile build a Driver of their own.
 * TurnToCv brings the CV into view, after which the lines on the sheet and the Zoom button can be
 * used. Game time passes in the Driver's waits, so a check on an animation, the clock or a verdict
 * comes after one.
 */
namespace FirstMonth.Tests;

public class InterviewTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so a stamp or a marked quirk
    /// in one does not carry over to another.
    /// </summary>
    readonly Driver _game = Meet(Offices.Anna);

    [Fact]
    public void A_quirk_is_drawn_like_any_other_line_at_rest_under_the_pointer_and_held_down()
    {
        _game.TurnToCv();
        // In both pairs the first line is a plain one and the second a quirk, so a difference in
        // look would give the quirk away to the player.
        Assert.Equal(Looks("Sheet CV_MI2"), Looks("Sheet CV_MI3"));
        _game.Tap("Zoom");
        _game.Wait(1);
        Assert.Equal(Looks("Zoomed CV_EX0"), Looks("Zoomed CV_EX1"));

        // Paints the line into one painter three times, with the pointer away, over it and
        // pressed, and returns the quads of all three in order. Positions are left out because the
        // two lines lie in different places; colour, border, greyness and transformed size must
        // agree.
        List<(Color, Color, bool, Vector2)> Looks(string name)
        {
            var (line, painter) = ((Widget)_game.Find(name), new Painter { State = PaintState.Fresh });
            var away = new Vector2(1200, 400);
            _game.PointAt(away);
            Paint();
            _game.PointAt(line.ScreenRect.Center);
            Paint();
            _game.Engine.Input.PressPointer(line.ScreenRect.Center);
            Paint();
            // Releases the pointer off the line, so that the press does not end as a tap on it.
            _game.Engine.Input.ReleasePointer(away);
            Assert.NotEmpty(painter.Quads);
            return
            [
                .. painter.Quads.Select(quad =>
                    (quad.Color, quad.Border, quad.State.IsGrey, quad.Rect.Transformed(quad.State.Transform).Size)
                ),
            ];

            void Paint()
            {
                // Gives a change of look half a second to play out before it is painted.
                _game.Wait(0.5f);
                line.PaintTree(painter);
            }
        }
    }

    [Fact]
    public void A_plain_line_and_a_quirk_already_marked_count_for_nothing()
    {
        // The quirk is marked on the zoomed copy and tapped again on the sheet. A total of 1
        // therefore also shows that the two copies share one mark.
        _game.MarkQuirk("CV_EX1", zoomed: true);
        _game.TurnToCv();
        foreach (var line in (string[])["Sheet CV_EX0", "Sheet CV_EX1"])
            _game.TapAt(((Widget)_game.Find(line)).ScreenRect.Center);
        _game.Wait(3);

        Assert.True(_game.Shows("CV view"));
        Assert.Equal(1, _game.Find<MG_InterviewGameManager>().TotalQuirkFound);
    }

    [Fact]
    public void Pages_turn_both_ways_and_only_a_last_page_is_announced()
    {
        var announced = 0;
        _game.Engine.Scenes.Active.On(_game.Find<MG_InterviewGameManager>()._onInterviewDialogueFinished!, () =>
            announced++
        );

        // The counter is attached before the first question, so its final 1 covers a one-page
        // answer, a longer one read to its end and the turn back. A single step back reaches the
        // first page, so Ask had left the second answer on page 2 of 2.
        _game.Ask(3);
        Assert.False(_game.Shows("Next page") || _game.Shows("Previous page"));
        var pages = _game.Ask(1);
        _game.Tap("Previous page");

        Assert.True(_game.Sees(pages[0]));
        Assert.Equal((1, true, false), (announced, _game.CanTap("Next page"), _game.CanTap("Previous page")));
    }

    [Fact]
    public void A_click_anywhere_on_an_answer_turns_its_page_as_its_arrow_does_and_stops_at_the_last()
    {
        var pages = _game.Ask(1);
        Assert.True(pages.Count > 1);
        // Ask leaves the answer on its last page, so it is turned back to the first before the
        // clicks are counted.
        while (_game.CanTap("Previous page"))
            _game.Tap("Previous page");

        var bubble = (SpeechBubble)_game.Find("Answer");
        var body = bubble.ScreenRect.Min + new Vector2(60, 50);
        List<string> read = [bubble.Text.Text];
        // Taps once more than there are pages to turn. Two pages give first, second, second,
        // because the last tap has nowhere to go.
        for (var i = 0; i < pages.Count; i++)
        {
            _game.TapAt(body);
            read.Add(bubble.Text.Text);
        }
        Assert.Equal([.. pages, pages[^1]], read);
        Assert.True(_game.CanTap("Previous page"));
    }

    /// <summary>The stamps take a press through anything that is drawn over them, and a stamp is final.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void No_button_lies_over_a_stamp(int language)
    {
        var game = new Driver(SceneIds.Interview, setUp: game =>
        {
            // The language is set both in the kept data and in the localization, so that the two
            // agree before the interview is set up.
            game.Kept<DataManager>().ConsistentData.ChangeLanguageValue(language);
            game.Engine.Localization.Select(language);
            game.SetUpInterview(Offices.Anna);
        });
        game.TurnToCv();
        // Collects points from three moments: the buttons of the CV view, Close zoom while the
        // zoom is open, and Decide once the time has run out. ToList fixes the first points here;
        // a lazy query would look at the buttons only after the view had changed.
        var places = game.Pressable().SelectMany(PointsOf).ToList();
        game.Tap("Zoom");
        game.Wait(1);
        places.AddRange(PointsOf((Widget)game.Find("Close zoom")));
        game.Wait(InterviewScene.Seconds);
        places.AddRange(PointsOf((Widget)game.Find("Decide")));

        // Sends a ray from the camera through each point and takes the tag of what it hits, or
        // null for a miss. The query is lazy and runs in the assertion below, after all the points
        // are in.
        var tags = places.Select(at => game.Engine.Physics.Raycast(game.Engine.MainCamera.RayThrough(at))?.Node.Tag);
        Assert.Empty(tags.Intersect([InterviewStamp.ApproveTag, InterviewStamp.RejectTag]));

        // Spreads 33 points over the button from edge to edge: x / 10f runs from 0 to 1 in tenths,
        // and y / 2f gives 0, 0.5 and 1. The corners are included, so a slight overlap counts too.
        static IEnumerable<Vector2> PointsOf(Widget button) =>
            from x in Enumerable.Range(0, 11)
            from y in Enumerable.Range(0, 3)
            select button.ScreenRect.Min + button.ScreenRect.Size * new Vector2(x / 10f, y / 2f);
    }

    [Fact]
    public void A_stamp_seen_from_the_chair_turns_to_the_desk_and_stamps_only_there_once_and_stops_the_clock()
    {
        var (approve, reject) = (
            _game.Find(InterviewStamp.ApproveTag).Position,
            _game.Find(InterviewStamp.RejectTag).Position
        );
        // From the chair, a tap on the reject stamp may only turn the view to the desk. The
        // interview must not enter its stamp state yet.
        _game.TapAt(reject + new Vector3(0, 0.08f, 0));
        _game.WaitUntil(() => _game.Shows("CV view"), patience: 3);
        Assert.True(_game.Find<InterviewStateMachine>().IsInCvView);
        Assert.False(_game.Find<InterviewStateMachine>().CurrentState is InterviewStampState);
        _game.Tap("Zoom");
        // While the zoomed CV is open, a tap at the stamp's place must not count. If it did, the
        // rejection would be final and the approval below would fail.
        _game.TapAt(reject);
        _game.Tap("Close zoom");
        // Stamps with less than a second left, so a clock that kept running would soon add a tick
        // or raise the time-out before the verdict.
        _game.WaitUntil(() => _game.Find<Game.Hiring.Timer>().CountdownTime < 1, patience: 180);

        _game.TapAt(approve);
        _game.TapAt(reject);
        // Ticks are counted right after the stamps and again at the verdict. 180 both times means
        // that none came in between.
        var ticks = _game.Heard.Count(IsTick);
        _game.WaitUntil(() => _game.Shows("Verdict"));

        Assert.True(_game.Shows("Approved sign") && _game.Shows("Impression"));
        Assert.False(_game.Shows("Rejected sign") || _game.Shows("Time out"));
        Assert.Equal((180, 180), (ticks, _game.Heard.Count(IsTick)));

        static bool IsTick(string sound) => sound.StartsWith("14-", StringComparison.Ordinal);
    }

    /// <summary>
    /// Each quirk found is a star worth 10% of the base salary: 1234 with two stars comes to 987.2
    /// and is shown as $988. The header depends on stars and total together. Finding all of them
    /// gives the top line, even 0 of 0, and so does 3 of 5, while 2 of 5 gives a lesser one.
    /// </summary>
    [Theory]
    [InlineData(1500, 1, 3, "$1350", "Well spotted")]
    [InlineData(1234, 2, 5, "$988", "Sharp eyes!")]
    [InlineData(1000, 2, 2, "$800", "Nothing gets past you!")]
    [InlineData(1000, 3, 5, "$700", "Nothing gets past you!")]
    [InlineData(1000, 0, 2, "$1000", "Hired on trust")]
    [InlineData(1000, 0, 0, "$1000", "Nothing gets past you!")]
    public void The_result_takes_a_tenth_off_for_each_star(
        int baseSalary,
        int found,
        int total,
        string salary,
        string header
    )
    {
        var handOver = _game.Kept<InterviewPersistentData>();
        var hire = new EmployeeDataContainer(
            handOver.OnGetCurrentEmployeeDataContainer()!.Data with
            {
                baseSalary = baseSalary,
            }
        );
        var result = _game.Find<InterviewResultManager>();

        result.OnInitializeInterviewResult(hire, found, total);
        _game.Step();

        Assert.Equal((salary, header), (result._salaryText.Text, result._headerResultText.Text));
        // The amount on the label and the amount handed on after the interview must be the same
        // number.
        Assert.Equal(salary, $"${handOver.TotalSalaryAfterInterview}");
        Assert.Equal(found, result._starsList.Count(star => star.IsLive));
        // The figure's animation state is a number written as text. Any other name makes int.Parse
        // throw, which fails the test as well.
        Assert.InRange(
            int.Parse(result._interviewerResultsPos.FindAll<Figure>().Single().Animator.CurrentState),
            2,
            15
        );
    }

    [Theory]
    [InlineData(NPCType.Human, true, Moves.Sit)]
    [InlineData(NPCType.Dragon, true, Moves.Sit)]
    [InlineData(NPCType.Alien, true, "Accepted")]
    [InlineData(NPCType.Human, false, "Cry", "Fiery Eyes")]
    [InlineData(NPCType.Robot, false, "Cry", "Fiery Eyes")]
    [InlineData(NPCType.Pocong, false, "Rejected")]
    public void Each_kind_takes_the_stamp_in_its_own_way(NPCType kind, bool approve, params string[] reactions)
    {
        var id = GameContent.Shared.Applicants.First(applicant => applicant.Kind == kind).Id;

        // Plays seeds 1 to 6 and compares the distinct reactions in sorted order, so the expected
        // names must be listed alphabetically. Where two are given, both have to turn up within
        // the six runs.
        Assert.Equal(reactions, Enumerable.Range(1, 6).Select(Reaction).Distinct().Order());

        string Reaction(int seed)
        {
            var game = new Driver(SceneIds.Interview, seed, setUp: game => game.SetUpInterview(id));
            game.Stamp(approve);
            game.Wait(MG_InterviewGameManager.StampSeconds + 1);
            // A second after StampSeconds the verdict is still hidden, so the state read next is
            // the candidate's reaction to the stamp.
            Assert.False(game.Shows("Verdict"));
            return game.Find("Candidate").FindAll<Figure>().Single().Animator.CurrentState;
        }
    }

    [Fact]
    public void A_candidate_without_a_table_speaks_the_words_of_her_profile()
    {
        // Id 99 has no localized table, so the texts come from the profile and a warning is
        // logged. Underscores part the pages: "One__three" gives three, and the empty one in the
        // middle is kept.
        var game = Meet(Offices.Anna, data => data with { employeeID = 99, interviewAnswer2 = "One__three" });

        Assert.Equal(["One", "", "three"], game.Ask(2));
        Assert.StartsWith("He’s called Gerald", game.MarkQuirk("CV_MI3")[0]);
        Assert.Contains("Localized Asset not Found", game.Log.At(LogLevel.Warning));
    }

    [Fact]
    public void The_lesson_leaves_one_quirk_to_mark_and_it_cannot_be_marked_again_on_either_copy()
    {
        var manager = _game.Find<MG_InterviewGameManager>();
        _game.TurnToCv();
        manager.OnDisableAllBulletsButIndex3OfMisc();
        // The prefix filter limits this check to the sheet; it says nothing about the zoomed
        // copies.
        Assert.Equal(["Sheet CV_MI3"], Armed().Where(name => name.StartsWith("Sheet", StringComparison.Ordinal)));

        manager.OnTutorialBulletDone();
        // Once the lesson's quirk is done, Anna's other two are armed on both copies, and CV_MI3
        // on neither.
        Assert.Equal(["Sheet CV_EX1", "Sheet CV_HE1", "Zoomed CV_EX1", "Zoomed CV_HE1"], Armed());

        IEnumerable<string> Armed() =>
            _game
                .Engine.Scenes.Active.FindAll<InteractButton>()
                .Where(line => line.Button.Interactable)
                .Select(line => line.Node.Name)
                .Order();
    }

    [Fact]
    public void Nobody_who_sits_down_for_an_interview_reaches_into_the_desk()
    {
        foreach (var applicant in GameContent.Shared.Applicants)
        {
            var game = Meet(applicant.Id);
            game.Wait(1);
            // These are the bounds of the mesh itself, while the candidate's vertices below are
            // moved into world space. The two can be compared only as long as the desk's mesh is
            // laid out in world coordinates.
            var desk = game.Find("Desk").Get<MeshRenderer>().Mesh.Data.Bounds;
            // Its top board, less a hair: what rests on it touches it and no more.
            var board = new Bounds(
                desk.Min with
                {
                    Y = Cast.DeskHeight - 0.05f,
                },
                desk.Max with
                {
                    Y = Cast.DeskHeight,
                }
            ).Grown(-0.004f);

            // Lists each live part that has a vertex inside the board, with the applicant's id, so
            // that a failure tells who reaches in and with what.
            var inside = game.Find("Candidate")
                .FindAll<MeshRenderer>()
                .Where(part => part.Node.IsLive)
                .Where(part =>
                    part.Mesh.Data.Vertices.Any(vertex =>
                        board.Contains(Vector3.Transform(vertex.Position, part.Node.World))
                    )
                )
                .Select(part => $"{applicant.Id} {part.Node.Name}");
            Assert.Empty(inside);
        }
    }

    [Fact]
    public void Every_cv_has_the_template_s_lines_and_none_is_squeezed_or_hurried()
    {
        const float slowWordsPerSecond = 1.5f;
        foreach (var applicant in GameContent.Shared.Applicants)
        foreach (var locale in Locale.Available)
        {
            var cv = _game.Kept<Constants>().GetEmployeeDataContainerByID(applicant.Id).Data.CvDataContainer;
            // The number of lines in each section must match the template, which has a fixed place
            // for each line.
            Assert.Equal(CvPicture.LineCounts, CvSection.All.Select(section => section.Quirks(cv).Count));

            var page = CvPicture.Of(applicant, locale, Sprite.Load("icons/person")).Root;
            foreach (var key in applicant.Text.Keys.Where(key => key.StartsWith("CV_", StringComparison.Ordinal)))
            {
                var line = page.Find(key)!.FindAll<Label>().Single();
                Assert.Equal(applicant.TextIn(locale, key), line.Text);
                Assert.True(
                    Fonts.Reading.Measure(line.Text, size: 16.5f) <= line.Size.X,
                    $"Too long to read: {line.Text}"
                );
            }

            // Adds up the words of the texts whose keys start with these three prefixes. An
            // underscore counts as a break because it parts pages. At 1.5 words a second, 150
            // words take 100 seconds, and the total must leave 30 seconds of the interview over.
            var words = applicant
                .Text.Where(text => text.Key[..3] is "CV_" or "INT" or "BP_")
                .Sum(text => text.Value.In(locale)!.Split(' ', '_').Length);
            Assert.InRange(words / slowWordsPerSecond, 0, InterviewScene.Seconds - 30);
        }
    }

    static Driver Meet(
        int id,
        Func<EmployeeDataContainer.DataStructure, EmployeeDataContainer.DataStructure>? change = null
    ) => new(SceneIds.Interview, setUp: game =>
        {
            game.SetUpInterview(id);
            // The change has to come after SetUpInterview, because it starts from the data which
            // that call handed over. The result goes back in a new container.
            var handOver = game.Kept<InterviewPersistentData>();
            if (change is not null)
                handOver.OnSetCurrentEmployeeDataContainer(
                    new(change(handOver.OnGetCurrentEmployeeDataContainer()!.Data))
                );
        });
}
