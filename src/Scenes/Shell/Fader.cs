/*
 * Builds the time, blank and text panels on the kept scene and wires them to the game's events.
 * SpendSlot starts the time fade: at black the hour counter runs, and when the hours are counted
 * the panel fades out. StartNightFade starts the blank fade, which can lead on to the text panel
 * with the days-left card. All three panels report to the same FadeComplete event, which goes back
 * to the manager. One UI_Loading and one UI_QuickTips are shared by the panels.
 */
namespace FirstMonth.Scenes;

/// <summary>The three black panels that every transition goes through, with what shows on them.</summary>
public static class Fader
{
    static readonly Vector2 VignetteOffset = new(0, -46);

    public static void Build(Scene kept)
    {
        var events = kept.Events;
        var (timeTip, blankTip) = (TipText(), TipText());
        var tips = kept.Add(
            new UI_QuickTips
            {
                _quickTipsTextWithTime = timeTip,
                _quickTipsTextBlankBG = blankTip,
                _quickTipsTable = "QuickTipsTable",
            }
        );
        // Each cover is used twice: Vignettes fills it with scenes, and a panel further down
        // displays it. Meals belong to the time panel, journeys to the blank one.
        var (meals, journeys) = (new Cover { Offset = VignetteOffset }, new Cover { Offset = VignetteOffset });
        var loading = kept.Add(Vignettes(meals, journeys));

        // These events are private to this method and join one part to another. Each is handed to
        // the part that raises it and subscribed to below; with either half missing, the sequence
        // stops at that step.
        var (counterToMiddle, counterToBottom, lunchOver, textFadeBegun, officeLoading) = (
            new GameEventNoParam(),
            new GameEventNoParam(),
            new GameEventNoParam(),
            new GameEventNoParam(),
            new GameEventNoParam()
        );
        var hours = new Label(TextStyles.Outlined.Sized(112) with { Outline = 7 }) { Width = 420 };
        var counter = hours.Attach(
            new Animation_TimeSkip
            {
                _timeText = hours,
                _onIncrementTextComplete = events.HoursCounted,
                _onLunchLoadingComplete = lunchOver,
                _middleTextPos = new(0, -40),
                _bottomTextPos = new(0, 200),
                _durationEachIncrement = 0.55f,
                _durationBeforeFadeout = 0.7f,
                _minuteChangesInterval = 0.06f,
            }
        );
        var daysCard = new DaysLeftCard();
        // The sky gets a function, not a number, so that it can follow the hour while the counter
        // runs. The counter has to exist by then.
        var sky = Vignette.Framed("Passing day", new PassingSky(() => counter.Hour));
        sky.Offset = VignetteOffset;

        var time = Panel("Time fade", sky, meals, hours, timeTip);
        (time._onStartIncrementTime, time._onChangeTimePos, time._onChangeTimePosToBottom) = (
            events.TimeFadeAtBlack,
            counterToMiddle,
            counterToBottom
        );
        // The blank panel serves several transitions, so it has a separate event for each thing
        // that may happen while the screen is black.
        var blank = Panel("Blank fade", journeys, blankTip);
        (blank._onFadeInBed, blank._onFadeInCat, blank._onFadeInBackFromCat) = (
            events.BedAtBlack,
            events.CatAtBlack,
            events.BackFromCatAtBlack
        );
        (blank._onFadeInBadEnd, blank._onFadeInCall, blank._onDisplayDaysLeft) = (
            events.BadEndAtBlack,
            events.CallAtBlack,
            officeLoading
        );
        (blank._onFadeInCallTutorial, blank._onFadeInBedTutorial) = (
            events.TutorialCallAtBlack,
            events.TutorialBedAtBlack
        );
        var text = Panel("Text fade", daysCard);
        text._onFadeInText = textFadeBegun;

        var manager = kept.Add(
            new FadeBackgroundManager
            {
                _bgWithTime = time,
                _bgWithText = text,
                _blankBG = blank,
                _uiLoading = loading,
                _onDisableUmmuMove = events.StopUmmu,
                _onSetBlockerCanvasState = events.BlockInput,
            }
        );

        kept.On(events.SlotHour, counter.OnGetTimeInHourValue);
        kept.On(events.TreatAll, manager.OnSetTreatAllValue);
        kept.On(events.SpendSlot, manager.OnStartBGWithTimeFade);
        kept.On(counterToMiddle, counter.OnChangeTimePosToMiddle);
        kept.On(counterToBottom, counter.OnChangeTimePosToBottom);
        // TimeFadeAtBlack comes from the shared events, so other listeners can act on the same
        // black moment that starts the counter.
        kept.On(events.TimeFadeAtBlack, counter.OnStartIncrementText);
        kept.On(lunchOver, loading.OnLunchLoadingComplete);
        // The time panel is released by the count, not by a timer of its own here: the hours
        // finish first, then the fade out begins.
        kept.On(events.HoursCounted, () => time.StartFadeOut(0));

        kept.On(events.StartNightFade, manager.OnStartBlankBGFade);
        // This is the step from the blank panel to the text panel; the next line then has the
        // days-left number set as the text fade begins.
        kept.On(officeLoading, manager.OnStartBGWithTextFade);
        kept.On(textFadeBegun, daysCard.Manager.OnSetDaysLeftText);
        kept.On(events.FadeComplete, manager.OnFadeComplete);

        // A panel stops the pointer by itself, so that whoever lifts the blocker too early lifts nothing.
        Animation_FadeBackground Panel(string name, params Node[] content)
        {
            // Panels start inactive and fill the screen, and the component attached below gets the
            // same box as its canvas group. The function relies on loading and tips, so both are
            // assigned before the first call.
            var panel = new Box(name)
            {
                Width = Length.Fill,
                Height = Length.Fill,
                Fill = Palette.Night,
                Active = false,
                With = content,
            };
            return kept.Show(UiLayer.Fader, panel)
                .Attach(
                    new Animation_FadeBackground
                    {
                        _canvasGroup = panel,
                        _uiLoading = loading,
                        _uiQuickTips = tips,
                        _onFadeBackgroundComplete = events.FadeComplete,
                    }
                );
        }
    }

    static UI_Loading Vignettes(Widget meals, Widget journeys)
    {
        // These two are held in variables because both their director and their sounds are needed;
        // adding them a second time would put a second copy on the cover.
        var (wakeUp, bus) = (journeys.Add(HomeVignettes.WakeUp()), journeys.Add(CommuteVignettes.Bus()));
        return new()
        {
            _pulang = journeys.Add(CommuteVignettes.Walk()).Director,
            _pulangBis = bus.Director,
            _bangun = wakeUp.Director,
            _weekend = journeys.Add(HomeVignettes.Weekend()).Director,
            _sick = journeys.Add(HomeVignettes.Sick()).Director,
            _makan = meals.Add(MealVignettes.Lunch()).Director,
            _traktir = meals.Add(MealVignettes.Treat()).Director,
            _playerSfxSikatGigiHandler = wakeUp.Sounds,
            _playerSfxBusHandler = bus.Sounds,
        };
    }

    /// <summary>
    /// Called once for the time panel and once for the blank one, since each needs a label of its
    /// own in its tree. The text panel has none.
    /// </summary>
    static Label TipText() =>
        new(TextStyles.Body.Sized(22).Colored(Palette.Cream).Centered)
        {
            Anchor = Anchors.Bottom,
            Offset = new(0, -52),
            MaxWidth = 1100,
            Active = false,
        };
}
