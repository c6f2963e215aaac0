/*
 * Hands the command line to the tool that its first word names and uses that tool's result as the
 * exit code. Mistakes in the request end with code 2 and a message on the error stream, while
 * other exceptions escape with their stack trace.
 */
namespace FirstMonth.Playtest;

static class Program
{
    const string Usage = """
        Usage: Playtest COMMAND
          tour OUT [--lang en|id] [--size WxH] [--only NN] [--stop CLASS]
          month devoted|distant|careless [--seeds A..B] [--lang en|id] [--window] [--memory] [--months N] [--save-nightly]
          monkey [--seeds A..B] [--minutes M]
          reading [--lang en|id] [--wpm N]
          bench
          saving FOLDER [--from N] [--to N]
          mutate [--seeds A..B] [--count N]
        """;

    static int Main(string[] words)
    {
        var arguments = new Arguments(words);
        try
        {
            // An unknown command throws inside the try, so it reaches the handler below and gets
            // the usage text.
            return arguments.Word(0) switch
            {
                "tour" => Tour.Run(arguments),
                "month" => Month.Run(arguments),
                "monkey" => MonkeyRun.Run(arguments),
                "reading" => Reading.Run(arguments),
                "bench" => Bench.Run(),
                "saving" => Saving.Run(arguments),
                "mutate" => MutateRun.Run(arguments),
                var unknown => throw new ArgumentException($"There is no command '{unknown}'."),
            };
        }
        catch (Exception mistake)
            when (mistake is MissingRequirement or FormatException || mistake.GetType() == typeof(ArgumentException))
        {
            // The filter compares the exact type, so subclasses such as ArgumentNullException
            // still escape as crashes. A missing requirement is reported without the usage text.
            Console.Error.WriteLine(mistake is MissingRequirement ? mistake.Message : $"{mistake.Message}\n{Usage}");
            return 2;
        }
    }
}
