/*
 * Runs numbered trials of damaged saves and reports on them. Run first has Corpus play the bots'
 * months and put their saves in a fixed order, then spreads the trials over half the processors.
 * Try takes its mutation, its Rng and its Playthrough's seed from the trial's number, so a number
 * in the report leads back to the same kind of damage as long as the list of mutations stands. The
 * trials share the corpus, which they only read, and each fills a storage of its own. Refused
 * judges the refusals, and Run sorts and counts what comes back.
 */
using System.Collections.Concurrent;

namespace FirstMonth.Playtest;

/// <summary>
/// The <c>mutate</c> command. The bots play months, saving every evening; those saves are damaged in every way of
/// <see cref="Mutation.All"/>, and each damaged save is continued from the title screen as a player would. It must be
/// refused with the message, and left as it was, or else load, and a bot must play on from it to an ending.
/// </summary>
static class MutateRun
{
    /// <summary>
    /// Try knows a refusal by this text alone. If the game words it differently, the wait there
    /// sees neither a new scene nor a refusal.
    /// </summary>
    const string Refusal = "The saved game could not be read.";
    /// <summary>
    /// Start of the logged faults that Refused lets pass.
    /// </summary>
    const string FailedLoad = "Failed to load game: ";

    public static int Run(Arguments arguments)
    {
        var count = int.Parse(arguments.Option("count", "5000"), System.Globalization.CultureInfo.InvariantCulture);
        var corpus = Corpus(arguments.Seeds);
        Console.WriteLine($"real saves={corpus.Count}");

        // Trials finish in no fixed order, so the report below sorts them by kind and number.
        var trials = new ConcurrentBag<Trial>();
        Enumerable
            .Range(0, count)
            .AsParallel()
            .WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 2))
            .ForAll(index => trials.Add(Try(index, corpus)));

        var faults = 0;
        foreach (var kind in trials.GroupBy(trial => trial.Kind).OrderBy(group => group.Key, StringComparer.Ordinal))
        {
            var ended = kind.Where(trial => trial.Ending is not null)
                .GroupBy(trial => trial.Ending)
                .Select(e => $"{e.Key}:{e.Count()}");
            // A trial that threw, or whose refusal was at fault, counts under made and faults but
            // neither refused nor loaded. One that reached an ending with a fault counts under
            // both loaded and faults.
            Console.WriteLine(
                $"kind=\"{kind.Key}\" made={kind.Count()} refused={kind.Count(trial => trial.Refused)} loaded={kind.Count(trial => trial.Ending is not null)} endings={string.Join(',', ended)} faults={kind.Count(trial => trial.Fault is not null)}"
            );
            foreach (var trial in kind.Where(trial => trial.Fault is not null).OrderBy(trial => trial.Index))
                Console.WriteLine($"mutant={trial.Index} fault: {trial.Fault}");
            faults += kind.Count(trial => trial.Fault is not null);
        }
        Console.WriteLine(
            $"mutants={trials.Count} refused={trials.Count(trial => trial.Refused)} loaded={trials.Count(trial => trial.Ending is not null)} faults={faults}"
        );
        return faults == 0 ? 0 : 1;
    }

    /// <summary>Every evening's save of a month of each bot, for each seed, with the options file beside it.</summary>
    static List<Dictionary<string, string>> Corpus(IEnumerable<int> seeds)
    {
        var saves = new ConcurrentBag<(int Order, Dictionary<string, string> Files)>();
        var months = seeds.SelectMany(seed => Bot.ByName.Keys.Select((name, order) => (seed, name, order))).ToList();
        months
            .AsParallel()
            .ForAll(month =>
            {
                var play = new Playthrough(month.seed);
                var bot = Bot.ByName[month.name](play);
                var nightly = new NightlySaves(play, bot);
                bot.PlayMonth();
                // A fault in an undamaged month stops the whole run, since its saves could not
                // serve as sound material.
                if (play.Faults.FirstOrDefault() is { } fault)
                    throw new InvalidOperationException($"The {month.name} bot's month of seed {month.seed}: {fault}");
                var options = play.Storage.Files[SaveManager.OptionsFileName];
                // The sorting key keeps months apart for up to ten bots and a hundred evenings:
                // seed 3, second bot, first evening gives 3 * 1000 + 1 * 100 + 0 = 3100.
                foreach (var (evening, file) in nightly.Files.Index())
                    saves.Add(
                        (
                            month.seed * 1000 + month.order * 100 + evening,
                            new() { [SaveManager.SaveFileName] = file, [SaveManager.OptionsFileName] = options }
                        )
                    );
            });
        return [.. saves.OrderBy(save => save.Order).Select(save => save.Files)];
    }

    static Trial Try(int index, List<Dictionary<string, string>> corpus)
    {
        // Kinds take turns. With 19 of them, trials 0 and 19 get the same kind, one even and one
        // odd, so each kind meets both ways of continuing below. An even number of kinds would tie
        // each to one way.
        var mutation = Mutation.All[index % Mutation.All.Count];
        var luck = new Rng(index);
        var storage = new MemoryStorage();
        foreach (var (name, text) in corpus[luck.Range(0, corpus.Count)])
            storage.Files[name] = text;
        var settings = GameContent.Shared.Settings;
        // The damaged text goes into storage before the Playthrough is built on it, and is kept in
        // file for Refused to compare. The options file stays whole.
        var file = storage.Files[SaveManager.SaveFileName] = mutation.Make(
            new(storage.Files[SaveManager.SaveFileName], luck, settings)
        );

        var play = new Playthrough(index, storage);
        try
        {
            var game = play.Game;
            game.Wait(1);
            game.WaitForFades();
            // The title screen's Continue, or the story button, which offers the save first.
            if (index % 2 == 0)
                game.Tap("Continue");
            else
            {
                if (!game.CanTap("Story"))
                    game.Tap("Start");
                game.Tap("Story");
            }
            game.Tap("Yes");
            game.WaitUntil(
                () => game.Scene != SceneIds.MainMenu || game.Sees(Refusal),
                what: "the save to load or be refused"
            );
            if (game.Sees(Refusal))
                return Refused(index, mutation, play, file);

            // Nothing here holds the Referee, so it counts only through what its constructor does
            // with the play.
            _ = new Referee(play);
            var bot = luck.Pick([.. Bot.ByName.Values])(play);
            bot.PlayUntil(() => play.Outcome is not null && game.Scene == SceneIds.MainMenu);
            return new(index, mutation.Kind, false, play.Outcome!.Ending, play.Faults.FirstOrDefault());
        }
        catch (Exception fault)
        {
            // A wait that gives up or a crash in play lands here and becomes this trial's fault,
            // so the other trials go on.
            return new(index, mutation.Kind, false, null, fault.Message);
        }
    }

    /// <summary>A refusal is a fault unless the file is untouched and nothing but the refusal was logged.</summary>
    static Trial Refused(int index, Mutation mutation, Playthrough play, string file)
    {
        // Leaves time for a late write or change of scene to show before the checks. The first
        // fault found is the one reported.
        play.Game.Wait(3);
        var fault = play.Faults.FirstOrDefault(fault => !fault.StartsWith(FailedLoad, StringComparison.Ordinal));
        if (play.Storage.Files[SaveManager.SaveFileName] != file)
            fault ??= "the refused file was changed";
        if (play.Game.Scene != SceneIds.MainMenu)
            fault ??= $"the game went on to scene {play.Game.Scene}";
        return new(index, mutation.Kind, fault is null, null, fault);
    }

    /// <summary>
    /// Refused means a clean refusal, with neither Ending nor Fault. With Refused false and no
    /// Ending, Fault says why.
    /// </summary>
    sealed record Trial(int Index, string Kind, bool Refused, string? Ending, string? Fault);
}
