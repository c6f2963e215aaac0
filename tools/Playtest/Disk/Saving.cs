using System.Globalization;

namespace FirstMonth.Playtest;

/// <summary>
/// The <c>saving</c> command: a game that saves into a real folder again and again, as fast as it can, and says so
/// after each save, for a test that kills it at random moments and reads what it left. Each save is numbered in the
/// month's productivity, so that the reader can tell which one the file holds.
/// </summary>
public static class Saving
{
    public static int Run(Arguments arguments)
    {
        var folder = arguments.Word(1);
        var first = int.Parse(arguments.Option("from", "1"), CultureInfo.InvariantCulture);
        var last = int.Parse(arguments.Option("to", $"{int.MaxValue}"), CultureInfo.InvariantCulture);
        var game = new Driver(SceneIds.UmmuRoom, storage: new DiskStorage(folder), setUp: NightWithStaff);
        var saves = game.Find<SaveManager>();
        var music = game.Kept<MusicPersistentData>();
        Console.WriteLine("ready");

        for (var number = first; number <= last; number++)
        {
            game.State._savedProductivityPoint = Stamp(number);
            music.SetValueBGM(VolumeOf(number));
            saves.SaveGameData();
            if (game.Faults.FirstOrDefault() is { } fault)
            {
                Console.Error.WriteLine(fault);
                return 1;
            }
            Console.WriteLine(FormattableString.Invariant($"saved {number}"));
        }
        return 0;
    }

    /// <summary>How a save's number is written into it: as a month's productivity, which a save may hold.</summary>
    public static int Stamp(int number) => number % (SaveCheck.MostProductivity + 1);

    /// <summary>The music volume that goes with a save, so that the options file is numbered too.</summary>
    public static float VolumeOf(int number) => number % 101 / 100f;

    static void NightWithStaff(Driver game) => game.SetUpMonth(day: 12, mood: 4, 4, 7, 11);
}
