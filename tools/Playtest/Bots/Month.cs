namespace FirstMonth.Playtest;

/// <summary>
/// The <c>month</c> command: a bot plays from New Game to an ending and back to the menu, once for each seed, and as
/// many months again in the same game as asked for.
/// </summary>
static class Month
{
    /// <summary>The window shows every so many frames, so that a month goes by in minutes.</summary>
    const int FastForward = 4;

    public static int Run(Arguments arguments)
    {
        var newBot = Bot.ByName.GetValueOrDefault(arguments.Word(1))
            ?? throw new ArgumentException($"There is no bot '{arguments.Word(1)}'.");
        var (language, weighsMemory, savesNightly) = (
            arguments.Language,
            arguments.Flag("memory"),
            arguments.Flag("save-nightly")
        );
        var months = int.Parse(arguments.Option("months", "1"), System.Globalization.CultureInfo.InvariantCulture);
        if (months < 1)
            throw new ArgumentException("--months is at least 1.");
        using var window = arguments.Flag("window") ? new GameWindow() : null;

        var faults = SeedRuns.Run(arguments.Seeds, oneAtATime: window is not null || weighsMemory, play =>
        {
            var memory = weighsMemory ? new MemoryWatch(play) : null;
            if (window is not null)
                play.Stepped += () => Show(play.Game.Engine, window);
            if (language != Locale.English.Index)
                play.Game.ChooseLanguage(language);
            var bot = newBot(play);
            var saves = savesNightly ? new NightlySaves(play, bot) : null;
            var outcomes = Enumerable
                .Range(0, months)
                .Select(_ =>
                {
                    var outcome = bot.PlayMonth();
                    memory?.EndMonth(play);
                    return outcome;
                })
                .ToList();
            string?[] line =
            [
                string.Join(" then ", outcomes),
                memory?.ToString(),
                saves is null ? null : $"saves={saves.Files.Count}",
            ];
            return string.Join(' ', line.Where(part => !string.IsNullOrEmpty(part)));
        });
        return faults == 0 ? 0 : 1;
    }

    static void Show(Engine engine, GameWindow window)
    {
        if (engine.Frame % FastForward != 0)
            return;
        window.Exchange(engine);
        if (engine.QuitRequested)
            throw new OperationCanceledException("The window was closed.");
        window.Present(engine);
    }
}
