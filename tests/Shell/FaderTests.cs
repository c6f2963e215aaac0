/*
 * Measures the fades between slots, nights and scenes: which picture and sound they show, how long
 * they last, when they raise their events and when input is given back. Every test calls `Begin`
 * first, because the game, the fader and the handler of the base class exist only after it. The
 * scenes hold no rooms, so a test that needs an answer to a fader event supplies it through
 * `Hear`. Things that change during a fade are recorded on every step and compared once it is
 * over.
 */
namespace FirstMonth.Tests;

public class FaderTests : FadingGame
{
    static readonly string[] Vignettes =
    [
        "WalkHome",
        "WalkToWork",
        "BusHome",
        "BusToWork",
        "WakeUp",
        "Weekend",
        "Sick",
        "Lunch",
        "Treat",
    ];

    /// <summary>
    /// Null when no vignette is up. Two at once would throw, so each reading also checks that they
    /// exclude one another.
    /// </summary>
    string? VignetteOnShow => Vignettes.SingleOrDefault(Game.Shows);

    /// <summary>
    /// Slot 3 is the one that shows lunch unasked; a treat takes its place there, and shows in slot
    /// 1 where there would be no meal.
    /// </summary>
    [Theory]
    [InlineData(4, 9, 11, false, null)]
    [InlineData(3, 11, 14, false, "Lunch")]
    [InlineData(3, 11, 14, true, "Treat")]
    [InlineData(1, 16, 18, true, "Treat")]
    public void The_counter_races_to_the_next_slot_under_the_right_meal(
        int slot,
        int from,
        int to,
        bool isTreat,
        string? meal
    )
    {
        Begin(SceneIds.Office);
        var counter = Game.Find<Animation_TimeSkip>();
        Game.State.ChangeCurrentTimeSlot(slot);
        counter.OnGetTimeInHourValue(Fader, from);
        // Plays the part of the office, which would move the clock on when the counter starts;
        // without it there is no new hour to race to.
        Hear(Fader._bgWithTime._onStartIncrementTime, () => Game.State.ChangeCurrentTimeInHour(to));
        List<string> shown = [];
        Game.Stepped += () => shown.Add(counter._timeText.Text);
        // Once the screen begins to clear, only the hour is left on it, in the middle.
        var (panel, loading) = (Fader._bgWithTime._canvasGroup, Fader._uiLoading);
        // The hour stays null until the first step of clearing has been captured, which also stops
        // later steps from overwriting it.
        var (wasBlack, mealAsItClears, hourAsItClears) = (false, 0f, (Vector2?)null);
        Game.Stepped += () =>
        {
            wasBlack |= panel.Alpha == 1;
            // The panel is partly transparent while darkening as well as while clearing, so it
            // must have been fully black once before a reading counts.
            if (!wasBlack || panel.Alpha == 1 || !panel.Active || hourAsItClears is not null)
                return;
            Widget[] meals = [(Widget)loading._makan.Node, (Widget)loading._traktir.Node];
            // With no live meal the maximum falls back to 0, the same as a meal that has faded out
            // completely.
            mealAsItClears = meals.Where(each => each.IsLive).Select(each => each.TotalAlpha).DefaultIfEmpty().Max();
            hourAsItClears = counter._timeText.Offset;
        };

        Fader.OnSetTreatAllValue(Fader, isTreat);
        Fader.OnStartBGWithTimeFade();
        Game.Wait(0.3f);
        Assert.Equal(meal, VignetteOnShow);
        Game.WaitForFades();
        Assert.Equal((0, counter._middleTextPos), (mealAsItClears, hourAsItClears));

        Assert.Equal(($"{from:00}:00", $"{to}:00"), (shown[0], shown[^1]));
        // Some reading between full hours proves that the counter runs through the minutes and
        // does not jump.
        Assert.Contains(shown, time => !time.EndsWith(":00"));
        Assert.All(shown, time => Assert.Matches(@"^\d\d:[0-5]\d$", time));
        Assert.Equal(isTreat, Game.Heard.Contains("27-treat"));

        // A treat is good for one fade.
        Game.State.ChangeCurrentTimeSlot(2);
        Fader.OnStartBGWithTimeFade();
        Game.Wait(0.3f);
        Assert.Null(VignetteOnShow);
    }

    [Fact]
    public void Input_stays_blocked_until_the_last_of_two_fades_has_ended()
    {
        Begin(SceneIds.Office);
        Fader.OnStartBGWithTextFade();
        Game.Wait(1.5f);
        Fader.OnStartBGWithTimeFade();

        // The text fade started 1.5 seconds earlier and ends first; the blocker must then still be
        // held by the time fade.
        Game.WaitUntil(() => !Game.Shows("Text fade"));
        Assert.True(IsBlocked);
        Game.WaitForFades();
        Assert.False(IsBlocked);
    }

    [Fact]
    public void Each_night_action_raises_its_own_event_at_black_and_clears_again()
    {
        Begin(SceneIds.UmmuRoom);
        var blank = Fader._blankBG;
        // The order matters: the index of an event is the number sent to the fader to raise it.
        GameEventNoParam?[] events =
        [
            blank._onFadeInBed,
            blank._onFadeInCat,
            blank._onFadeInBackFromCat,
            blank._onFadeInBadEnd,
            blank._onFadeInCall,
            blank._onFadeInCallTutorial,
            blank._onFadeInBedTutorial,
        ];
        List<(int Origin, float Darkness)> raised = [];
        foreach (var (origin, atBlack) in events.Index())
            Hear(atBlack, () => raised.Add((origin, blank._canvasGroup.Alpha)));
        Game.Kept<CatGamePersistentData>().SetIsFromMiniGame(true);

        // Numbers on either side of 0 to 6, a value of another type and null must all start no
        // fade.
        foreach (var payload in (object?[])[-1, 7, true, null])
            Fader.OnStartBlankBGFade(Fader, payload);
        Assert.False(IsBlocked);

        // Each fade is waited out before the next begins, so the recorded events can't overlap.
        for (var origin = 0; origin < events.Length; origin++)
        {
            Fader.OnStartBlankBGFade(Fader, origin);
            Assert.Equal(origin == (int)NightPhaseActionOrigin.BADEND ? 1.3 : 2.2, SecondsUntil(() => !IsBlocked), 0.1);
        }
        // Each event came once, in order, and with the screen fully black.
        Assert.Equal(Enumerable.Range(0, events.Length).Select(origin => (origin, 1f)), raised);
        Assert.False(Game.Kept<CatGamePersistentData>().IsFromMiniGame);
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(31, true)]
    public void The_bed_stays_black_past_the_months_end_until_an_ending_takes_over(int day, bool staysBlack)
    {
        Begin(SceneIds.UmmuRoom);
        Game.State.ChangeSavedDateValue(day);
        Fader.OnStartBlankBGFade(Fader, (int)NightPhaseActionOrigin.BED);
        Game.Wait(5);
        // Five seconds are well beyond the 2.2 of a normal bed fade, so a fade still running on
        // day 31 is being held.
        Assert.Equal(staysBlack, Game.IsFading);

        Handler.OpenCutSceneUmmuMomDead();
        Game.ArriveIn(SceneIds.MothersDeath);
        Assert.False(IsBlocked);
    }

    [Fact]
    public void An_ending_begun_by_the_bed_is_not_uncovered_by_the_beds_own_fade_out()
    {
        Begin(SceneIds.UmmuRoom);
        // Starts the scene change from inside the bed's own event, at black, where the bed would
        // otherwise go on to clear.
        Hear(Fader._blankBG._onFadeInBed, () => Fader.OnStartFadeBlackSceneTransition(SceneIds.Office, true));
        Fader.OnStartBlankBGFade(Fader, (int)NightPhaseActionOrigin.BED);

        Game.WaitForScene(SceneIds.Office);
        Assert.True(IsBlocked);
        Assert.Equal(1, Fader._blankBG._canvasGroup.Alpha);
    }

    [Theory]
    [InlineData(SceneIds.UmmuRoom, SceneIds.Office, "BusToWork", "WalkToWork", true)]
    [InlineData(SceneIds.Office, SceneIds.UmmuRoom, "BusHome", "WalkHome", false)]
    public void A_commute_is_by_bus_or_on_foot_and_the_morning_one_counts_the_days(
        int from,
        int to,
        string bus,
        string walk,
        bool countsDays
    )
    {
        // The seed decides between bus and foot, so six games are played and both have to turn up
        // among them.
        HashSet<string?> seen = [];
        for (var seed = 1; seed <= 6; seed++)
        {
            Begin(from, seed: seed);
            Fader.OnStartFadeBlackSceneTransition(to, true);
            Game.Wait(1);
            seen.Add(VignetteOnShow);
            Assert.Contains(VignetteOnShow == bus ? "30-bus" : "10-commute", Game.Heard);
            Assert.Contains(Game.Texts(), Game.Kept<StringConstants>().ListOfQuickTips.Contains);

            Assert.Equal(2.5, SecondsUntil(() => Game.Scene == to), 0.1);
            Game.Wait(1);
            Assert.Equal(countsDays, Game.Sees("24 days left"));
        }
        // Sorted by name, the bus comes before the walk, whichever was seen first.
        Assert.Equal([bus, walk], seen.Order());
    }

    /// <summary>
    /// The hold is 3 seconds for the morning and 6 for each kind of time off before it: a sick day
    /// and a weekend make 6 + 6 + 3 = 15.
    /// </summary>
    [Theory]
    [InlineData(9, false, "WakeUp", 3)]
    [InlineData(9, true, "Sick WakeUp", 9)]
    [InlineData(14, false, "Weekend WakeUp", 9)]
    [InlineData(14, true, "Sick Weekend WakeUp", 15)]
    [InlineData(12, true, "Sick Weekend WakeUp", 15)]
    public void The_way_to_the_map_plays_the_days_off_and_then_the_morning(
        int day,
        bool isSick,
        string sequence,
        float hold
    )
    {
        Begin(SceneIds.UmmuRoom);
        (Game.State._savedDay, Game.State._isSick) = (day, isSick);
        List<string?> seen = [];
        Game.Stepped += () => seen.Add(VignetteOnShow);

        Fader.OnStartFadeBlackSceneTransition(SceneIds.CityMap, true);

        Assert.Equal(hold + 0.5, SecondsUntil(() => Game.Scene == SceneIds.CityMap), 0.15);
        // Steps without a vignette are dropped and repeats merged, which leaves the order of first
        // appearance.
        Assert.Equal(sequence, string.Join(' ', seen.OfType<string>().Distinct()));
        Assert.False(Game.State.IsSick);
        Assert.Contains("08-alarm", Game.Heard);
        // Exactly one of the two bathroom sounds is played, not both.
        Assert.Single(Game.Heard.Intersect(["09-brushing", "28-bath"]));

        // The next plain change shows none of it.
        Game.WaitForFades();
        Handler.OpenOfficeScene();
        Game.Wait(0.3f);
        Assert.Empty(Game.Texts());
    }

    [Fact]
    public void With_no_tips_to_draw_from_the_tip_is_empty()
    {
        Begin(SceneIds.Office);
        Game.Kept<StringConstants>().ListOfQuickTips.Clear();
        Fader.OnStartBGWithTimeFade();
        Assert.Equal("", Game.Find<UI_QuickTips>()._quickTipsTextWithTime.Text);
    }
}
