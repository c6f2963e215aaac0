/*
 * Plays the tutorial through a simulated game and checks what happens when the player strays from
 * the script, presses what she is asked for, or is quoted a figure. A Driver starts in a chosen
 * scene, with its data cleared and resume flags set in the setUp callback, and FollowTutorial then
 * plays on until a predicate holds, often a line index of TutorialStepsHandler. From there a test
 * acts by itself, lets game time pass with Wait and looks at the outcome. The indexes are
 * positions in the script, so adding or removing a line there shifts the numbers used here. One
 * test starts no game and compares the texts with the applicants' data.
 */
using System.Globalization;

namespace FirstMonth.Tests;

/// <summary>The places in the tutorial where the player can do something else than she is told.</summary>
public class TutorialLessonTests
{
    [Fact]
    public void The_stamps_do_not_answer_while_old_HR_is_still_explaining_the_CV()
    {
        var game = InterviewAt(line: 15);

        game.Stamp(approve: true);
        game.Wait(1);

        Assert.True(game.Find<InterviewStateMachine>().IsInCvView);
        // A full second has passed since the stamp, so an unchanged 180 shows that the press did
        // not set the clock going either.
        Assert.Equal(180, game.Find<FirstMonth.Game.Hiring.Timer>().CountdownTime);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_lesson_she_can_mark_another_quirk_and_still_stamp(bool zoomed)
    {
        var game = InterviewAt(TutorialStepsHandler.InterviewHandedOver);
        var anna = game.Kept<DataManager>()._tutorialAnna;

        // Takes the first quirk on her CV that is not CV_MI3. First throws if there is no other,
        // so the test relies on her having one.
        game.MarkQuirk(Experience.OfName(anna.Data.employeeName).Quirks.First(line => line != "CV_MI3"), zoomed);
        game.Find<TutorialStepsHandler>().OnNextDialogueIndex(false);
        game.Decide(approve: true);

        // She must cost eight tenths of her base salary: a base of 1000 has to come out as 800.
        // The multiplication comes first because 8 / 10 alone is integer division and gives 0.
        Assert.Equal(anna.Data.baseSalary * 8 / 10, AssertAnnaIsHiredAndTheDayGoesOn(game).currentSalary);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_red_stamp_hires_her_all_the_same_even_after_the_clock_has_run_out(bool dawdles)
    {
        var game = InterviewAt(TutorialStepsHandler.InterviewHandedOver);
        if (dawdles)
        {
            // One second past the interview's length, and the assertion after it proves that the
            // time is up, so the dawdling case cannot pass without having reached that state.
            game.Wait(InterviewScene.Seconds + 1);
            Assert.True(game.Find<MG_InterviewGameManager>().IsTimeUp);
            game.FollowTutorial(until: () => game.Shows("CV view"));
        }

        // The applicant is refused here, yet the closing helper expects exactly one employee: the
        // game must answer with a message and hire her regardless.
        game.Stamp(approve: false);
        game.Wait(0.5f);
        Assert.True(game.Sees("I jogged your elbow"));
        game.Tap("Back to the office");

        AssertAnnaIsHiredAndTheDayGoesOn(game);
    }

    /// <summary>
    /// Every case stops at a line that asks for a press, makes a single tap and expects the script
    /// or the game to move on. The numbers are line indexes within the given step.
    /// </summary>
    [Theory]
    [InlineData(TutorialStep.Step3Office, 4)] // the inbox
    [InlineData(TutorialStep.Step4Interview, 5)] // the first question
    [InlineData(TutorialStep.Step4Interview, 12)] // the CV
    [InlineData(TutorialStep.Step4Interview, 18)] // the quirk
    [InlineData(TutorialStep.Step8Training, 10)] // Start
    public void One_click_on_what_old_HR_asks_for_does_it(TutorialStep step, int line)
    {
        var game = NewGameIn(
            step switch
            {
                TutorialStep.Step3Office => SceneIds.TutorialOffice,
                TutorialStep.Step4Interview => SceneIds.TutorialInterview,
                _ => SceneIds.TutorialTypingTraining,
            },
            resume =>
            {
                // At most one flag is true: the interview and training cases resume past an
                // earlier scene, while the office case leaves both false and begins at the start.
                resume.SetIsFromInterviewValue(step == TutorialStep.Step4Interview);
                resume.SetIsFromTrainingTypingTutorialValue(step == TutorialStep.Step8Training);
            }
        );
        var script = game.Find<TutorialStepsHandler>();
        var timerStarted = false;
        // Subscribed before the tutorial is played, so that a start raised at any later moment is
        // caught. The flag is captured by the lambda and read at the end.
        if (step == TutorialStep.Step8Training)
            game.Find<MG_TrainingManager>().TimerStarted += () => timerStarted = true;
        game.FollowTutorial(until: () => script.CurrentTutorialStep == step && script.CurrentTutorialStepIndex == line);
        game.Wait(1);

        // Where the dark leaves a hole, as a player sees it.
        game.TapAt(game.Find<CutOutMaskUI>().Hole!.ScreenRect.Center);
        game.Wait(3);

        // The interview lines have to advance by two from the one click: 5 to 7, 12 to 14 and 18
        // to 20. The office is judged by what it shows and the training by its event.
        var done = (step, line) switch
        {
            (TutorialStep.Step3Office, _) => game.Shows("Open the e-mail"),
            (TutorialStep.Step4Interview, 5) => script.CurrentTutorialStepIndex == 7,
            (TutorialStep.Step4Interview, _) => script.CurrentTutorialStepIndex == line + 2,
            _ => timerStarted,
        };
        Assert.True(done, $"still at line {script.CurrentTutorialStepIndex}");
        Assert.Empty(game.Faults);
    }

    /// <summary>While old HR talks, a press anywhere only turns her page, so whatever it would miss says so.</summary>
    [Theory]
    [InlineData(2, true)] // she points Start out
    [InlineData(10, false)] // she asks for it, and a press on it is passed on
    public void A_button_that_old_HR_only_talks_about_looks_off_and_one_that_she_asks_for_does_not(int line, bool off)
    {
        var game = NewGameIn(SceneIds.TutorialTypingTraining, resume =>
            resume.SetIsFromTrainingTypingTutorialValue(true)
        );
        var script = game.Find<TutorialStepsHandler>();
        var start = (Button)game.Find("Timer button");
        game.FollowTutorial(until: () =>
            script.CurrentTutorialStep == TutorialStep.Step8Training && script.CurrentTutorialStepIndex == line
        );
        game.Wait(1);
        Assert.Equal(off, LooksOff(start));

        // Judges by what is drawn, not by a property of the button: the whole tree is painted into
        // a fresh painter, and one grey quad anywhere in it is enough to count as off.
        static bool LooksOff(Button button)
        {
            var painter = new Painter { State = PaintState.Fresh };
            button.PaintTree(painter);
            return painter.Quads.Any(quad => quad.State.IsGrey);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Old_HRs_aside_leaves_the_clock_and_Bullas_drawing_in_sight_facing_Anna_and_over_her_CV(int language)
    {
        var game = new Driver(SceneIds.TutorialInterview, language: language, setUp: game =>
        {
            game.Kept<DataManager>().ClearDataFromStartPrologue();
            game.Kept<TutorialPersistentData>().SetIsFromInterviewValue(true);
        });
        var script = game.Find<TutorialStepsHandler>();
        var aside = (Widget)game.Find("Old HR's aside");
        var (clock, note) = (game.Find("Body").Get<InSight>(), game.Find("Sticky note").Get<InSight>());
        foreach (var (line, thing) in ((int, InSight)[])[(0, clock), (15, clock), (15, note)])
        {
            game.FollowTutorial(until: () => script.CurrentTutorialStepIndex == line);
            game.Wait(1);
            Assert.True(aside.IsLive, $"no aside at line {line}");
            // Reading Value also demands that the thing is on screen at all: with no rectangle it
            // throws, so a hidden clock cannot pass for an uncovered one.
            Assert.False(aside.ScreenRect.Overlaps(thing.OnScreen()!.Value), $"over the {thing.Node.Name} at {line}");
            Assert.Empty(Covering.Find(game.Engine));
        }
    }

    [Fact]
    public void A_line_that_is_refused_at_the_toilet_door_comes_as_soon_as_it_may()
    {
        var game = NewGameIn(SceneIds.TutorialOffice, resume => resume.SetIsFromTrainingCountingTutorialValue(true));
        var script = game.Find<TutorialStepsHandler>();
        game.FollowTutorial(until: () => script.CurrentTutorialStepIndex == 22);

        script.OnSetIsDisableTutorialButtonTrue();
        game.Wait(5);
        Assert.Equal(22, script.CurrentTutorialStepIndex);
        script.OnSetIsDisableTutorialButtonFalse();
        game.Wait(2);

        Assert.Equal(23, script.CurrentTutorialStepIndex);
        Assert.False(game.CanTap("Skip tutorial"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void From_the_bed_or_the_call_button_it_rings_for_three_seconds_and_her_mother_speaks_for_five(bool calls)
    {
        var game = NewGameIn(SceneIds.TutorialUmmuRoom, _ => { });
        var line = game.Engine.Localization.Get("CALL_Mom", "CALLmomTUT");
        if (calls)
            game.Tap("Call home");
        else
            game.FollowTutorial(until: () => game.Shows("Call screen"));
        // Both ways in meet here, so the waits below count from the moment when the call screen is
        // up, however it was reached.
        game.WaitUntil(() => game.Shows("Call screen"));

        // The checks bracket the changes, counted from the call screen: at 2.8 s it still rings,
        // at 3.3 s she speaks and the counter reads 00:00, at 8.2 s it reads 00:05, and at 8.8 s
        // the line is gone. Three seconds of ringing and five of speech fit between them, so
        // changing either length means moving these waits.
        game.Wait(2.8f);
        Assert.Equal((true, false), (game.Shows("Ringing"), game.Sees(line)));
        game.Wait(0.5f);
        Assert.Equal((false, true, true), (game.Shows("Ringing"), game.Sees(line), game.Sees("00:00")));
        game.Wait(4.9f);
        Assert.True(game.Sees("00:05"));
        game.Wait(0.6f);

        Assert.Equal((true, false), (game.Shows("Ummu asleep"), game.Sees(line)));
        // Compares references, not contents: after the call the game must be working on this very
        // container, so that later changes land in it.
        Assert.Same(game.Kept<DataManager>().RealPlayerDataContainerToChange, game.State);

        game.WaitUntil(() => game.Sees("to work"), what: "the way to work, not the way home");
        game.ArriveIn(SceneIds.Office);
        game.Wait(1);
        // The pattern fails on a null source as well as on a silent or stopped one.
        Assert.True(game.Kept<BgmManager>().AudioSources is { IsPlaying: true, Volume: > 0 });
    }

    [Fact]
    public void The_hint_to_walk_to_the_bed_goes_when_she_is_there()
    {
        var game = NewGameIn(SceneIds.TutorialUmmuRoom, _ => { });
        var hint = game.Engine.Localization.Get(Guide.Key("GoToBed"));
        game.Wait(1);
        // Seeing the hint first gives the last assertion its meaning; otherwise a hint that never
        // appeared would pass.
        Assert.True(game.Sees(hint));

        game.WalkTo("Bed");

        Assert.True(game.CanTap("Bed"));
        Assert.False(game.Sees(hint));
    }

    [Fact]
    public void The_first_evenings_ambience_begins_once_in_each_of_its_rounds()
    {
        var begun = new List<double>();
        var game = new Driver(SceneIds.TutorialUmmuRoom, setUp: game =>
        {
            game.Kept<DataManager>().ClearDataFromStartPrologue();
            // Hooked up inside setUp, so that a clip begun before the constructor returns can be
            // counted too.
            game.Engine.Mixer.Played += clip =>
            {
                if (clip.Path.Contains("night-ambience", StringComparison.Ordinal))
                    begun.Add(game.Engine.Time);
            };
        });

        game.Wait(100);

        // Starts 29 seconds apart fall at 0, 29, 58 and 87 after the first, and a fifth would come
        // at 116, beyond the 100 seconds played. A clip started twice in a round would break both
        // the count and the gaps.
        Assert.Equal(4, begun.Count);
        Assert.All(begun.Zip(begun.Skip(1)), pair => Assert.Equal(29, pair.Second - pair.First, 0.1));
    }

    [Fact]
    public void The_salaries_and_points_that_old_HR_quotes_are_the_applicants_own()
    {
        var (applicants, texts) = (GameContent.Shared.Applicants, GameContent.Shared.Texts.Entries);
        var (least, most) = (applicants.Min(each => each.Salary), applicants.Max(each => each.Salary));
        var good = applicants.Where(each => each.Flag == EmployeeFlag.GREEN).Select(each => each.Points).Distinct();

        // Builds the expected opening from the data, so changing an applicant's salary fails the
        // test until the text follows. The range has thousands separators but the three tenths do
        // not: a top salary of 5000 would read $5,000 and then $1500. The trailing space stops a
        // longer number from matching.
        Assert.StartsWith(
            string.Create(
                CultureInfo.InvariantCulture,
                $"Salaries run from ${least:N0} to ${most:N0}. On a big one, that’s ${most * 3 / 10} "
            ),
            texts[new("TutorialStep4", "st4_22")].En
        );
        // Distinct and Order turn the points of the GREEN applicants into a phrase: 2, 1 and 2
        // become "1 or 2".
        Assert.Contains($"brings {string.Join(" or ", good.Order())} points", texts[new("TutorialStep1", "st1_9")].En);
    }

    [Theory]
    [InlineData(0, "Practice: no points")]
    [InlineData(1, "Latihan: poin tetap")]
    public void A_won_practice_training_says_that_it_raised_nobody_and_the_report_after_it_agrees(
        int language,
        string prize
    )
    {
        var game = new Driver(language: language);
        game.StartNewGame();
        game.FollowTutorial(until: () => game.Scene == SceneIds.TutorialTypingTraining);
        var points = Assert.Single(game.State.CurrentEmployeesClass).currentProductivityPoint;
        HashSet<string> prizes = [];
        // Gathers the prize labels at every step, since the panel may be gone when the tutorial
        // halts. The set must end up holding the expected text and nothing else, which also fails
        // if no prize was ever shown.
        game.Stepped += () =>
            prizes.UnionWith(
                game.Shows("Prize") ? game.Find("Prize").FindAll<Label>().Select(label => label.Text) : []
            );

        Label? projection = null;
        // The report is looked up afresh in the active scene at each check, because scenes change
        // on the way. Until its label is live and has text, the null-safe lookup simply yields
        // false.
        game.FollowTutorial(until: () =>
        {
            projection = game
                .Engine.Scenes.Active.FindAll<ComparManager>()
                .SingleOrDefault()
                ?._indikator_ProductifityPointSlider;
            return projection is { IsLive: true, Text.Length: > 0 };
        });

        Assert.Equal([prize], prizes);
        Assert.Equal(points, Assert.Single(game.State.CurrentEmployeesClass).currentProductivityPoint);
        // Both ends count, hence the + 1: from day 27 to a last day of 30 there are four days. If
        // two of them were weekend days, an employee with 2 points would be projected at +4.
        var daysLeft = Enumerable.Range(game.State.SavedDay, TanggalManagement.LastDay - game.State.SavedDay + 1);
        Assert.Equal($"+{points * daysLeft.Count(day => !TanggalManagement.IsWeekend(day))}", projection!.Text);
    }

    static Driver NewGameIn(int scene, Action<TutorialPersistentData> resume) => new(scene, setUp: game =>
        {
            game.Kept<DataManager>().ClearDataFromStartPrologue();
            resume(game.Kept<TutorialPersistentData>());
        });

    /// <summary>
    /// Reaches the interview by playing through the office, not by starting in its scene. The index
    /// is compared for equality, so a line that the script jumps over would never satisfy the
    /// predicate.
    /// </summary>
    static Driver InterviewAt(int line)
    {
        var game = NewGameIn(SceneIds.TutorialOffice, _ => { });
        game.FollowTutorial(until: () => game.Scene == SceneIds.TutorialInterview);
        var script = game.Find<TutorialStepsHandler>();
        game.FollowTutorial(until: () => script.CurrentTutorialStepIndex == line);
        return game;
    }

    /// <summary>
    /// Shared ending of the interview tests: the hire is announced, the time slot is 2, no fault
    /// was recorded and there is exactly one employee, who is returned for further checks.
    /// </summary>
    static Employee AssertAnnaIsHiredAndTheDayGoesOn(Driver game)
    {
        game.WaitUntil(() => game.Sees("Your first hire!") && game.CanTap("Next"));
        Assert.Equal(2, game.State.SavedCurrentTimeSlot);
        Assert.Empty(game.Faults);
        return Assert.Single(game.State.CurrentEmployeesClass);
    }
}
