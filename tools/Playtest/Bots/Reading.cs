using System.Globalization;

namespace FirstMonth.Playtest;

/// <summary>
/// The <c>reading</c> command: a new player goes through the tutorial at a reader's pace. Before each press she reads
/// every bubble that has come up since the last one, at so many words a minute, and takes half a second to press.
/// </summary>
static class Reading
{
    const float SecondsToPress = 0.5f;

    public static int Run(Arguments arguments)
    {
        var wordsAMinute = float.Parse(arguments.Option("wpm", "200"), CultureInfo.InvariantCulture);
        var game = new Driver(language: arguments.Language);
        game.StartNewGame();
        var (begun, bubbles, words) = (game.Engine.Time, 0, 0);
        var read = new HashSet<string>();

        game.FinishTutorial(beforeEachPress: () =>
        {
            var shown = game.Live().OfType<SpeechBubble>().Select(bubble => bubble.Text.Text).Where(text => text != "");
            foreach (var text in shown.Where(read.Add).ToList())
            {
                var count = text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
                (bubbles, words) = (bubbles + 1, words + count);
                game.Wait(count * 60 / wordsAMinute);
            }
            game.Wait(SecondsToPress);
        });

        var minutes = (game.Engine.Time - begun) / 60;
        Console.WriteLine(FormattableString.Invariant($"bubbles={bubbles} words={words} minutes={minutes:F1}"));
        return game.Faults.Any() ? 1 : 0;
    }
}
