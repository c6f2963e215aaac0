/*
 * Drives the fade manager directly from the main menu, without playing the days that would
 * normally bring these screens up. The vignettes share one game, held on black. Each time fade
 * gets a game of its own, and the days-left card follows in the last of them. Hire prepares the
 * staff for every start.
 */
namespace FirstMonth.Playtest;

/// <summary>The vignettes, the hour counter and the days-left card.</summary>
sealed class FaderStop : ITourStop
{
    public string Prefix => "00";

    public void Visit(Tour tour)
    {
        var game = tour.Start(SceneIds.MainMenu, Hire);
        var fader = game.Kept<FadeBackgroundManager>();
        var loading = fader._uiLoading;

        // Held on the black screen, where each vignette is asked for until all its variants have come up.
        fader._blankBG.OnInitialize();
        fader._blankBG._canvasGroup.Alpha = 1;
        foreach (
            var type in (LoadingType[])
                [
                    LoadingType.PulangKerja,
                    LoadingType.PergiKerja,
                    LoadingType.PulangKerjaBis,
                    LoadingType.PergiKerjaBis,
                    LoadingType.Sick,
                ]
        )
            Snap(type, type.ToString());
        // Which variant comes up is not chosen here, so Snap asks again until the animation is in
        // the wanted state.
        foreach (var state in (string[])["Weekend", "WeekendBula"])
            Snap(LoadingType.Weekend, state, () => loading._weekend.CurrentState == state);
        foreach (var trigger in (string[])["SikatGigi", "Mandi"])
        {
            Snap(LoadingType.Bangun, "Bangun", () => loading._bangun.GetBool(trigger));
            tour.Snap("vignette-" + trigger.ToLowerInvariant(), settle: 1.5f);
        }

        foreach (
            var (name, slot, hour) in ((string, int, int)[])
                [("hours", 4, 9), ("lunch", 3, 11), ("treat", 2, 14), ("dusk", 1, 16)]
        )
        {
            // A new start replaces the game, so the fader has to be fetched again; the old one
            // belongs to the previous game.
            game = tour.Start(SceneIds.MainMenu, Hire);
            fader = game.Kept<FadeBackgroundManager>();
            game.State.ChangeCurrentTimeSlot(slot);
            // The hour and the treat flag are handed over before the fade starts.
            game.Find<Animation_TimeSkip>().OnGetTimeInHourValue(fader, hour);
            fader.OnSetTreatAllValue(fader, name == "treat");
            fader.OnStartBGWithTimeFade();
            tour.Snap("time-fade-" + name, settle: 1.3f);
        }
        // The last time fade must finish before the card's own fade begins.
        game.WaitForFades();
        game.State.ChangeSavedDateValue(17);
        fader.OnStartBGWithTextFade();
        tour.Snap("days-left", settle: 1.2f);

        void Snap(LoadingType type, string name, Func<bool>? isWanted = null)
        {
            // Without a condition the comparison with false fails on null, so the loop runs once.
            // With one it repeats without limit until the variant appears.
            do
            {
                // Both triggers are cleared before each try; otherwise one left from an earlier
                // try could pass for the new choice.
                loading._bangun.TakeTrigger("SikatGigi");
                loading._bangun.TakeTrigger("Mandi");
                loading.PlayLoadingByType(type);
            } while (isWanted?.Invoke() == false);
            game.Find<UI_QuickTips>().OnTurnOnQuickTips(true);
            tour.Snap("vignette-" + name.ToLowerInvariant(), settle: 0.9f);
        }
    }

    static void Hire(Driver game)
    {
        game.State.ClearData(isTutorial: false);
        foreach (var id in (int[])[5, 4, 11, 2])
            game.State.AddEmployee(game.Kept<Constants>().GetEmployeeDataContainerByID(id), 1000);
    }
}
