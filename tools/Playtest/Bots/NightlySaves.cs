using System.Text.Json.Nodes;

namespace FirstMonth.Playtest;

/// <summary>
/// Saves in the diary on every evening, loads that save at once and saves again: a month's every evening must be a
/// save that loads, and loads back as it was. Only the evening's clock may have moved on meanwhile.
/// </summary>
public sealed class NightlySaves
{
    readonly Playthrough _play;
    int _lastDay = -1;

    public NightlySaves(Playthrough play, Bot bot)
    {
        _play = play;
        bot.OnComingHome += SaveAndLoad;
    }

    /// <summary>Each evening's file, in the order of the evenings.</summary>
    public List<string> Files { get; } = [];

    Driver Game => _play.Game;

    void SaveAndLoad()
    {
        var day = Game.State.SavedDay;
        if (day == _lastDay)
            return;
        _lastDay = day;
        Game.SaveInDiary();
        var saved = File;
        Game.LoadInDiary();
        if (Game.Sees("could not be read") || Game.Scene != SceneIds.UmmuRoom)
            throw Game.IsStuck($"the save of day {day} did not load");
        Game.SaveInDiary();
        if (!JsonNode.DeepEquals(WithoutClock(saved), WithoutClock(File)))
            throw Game.IsStuck($"the save of day {day} came back changed");
        Files.Add(saved);
    }

    static readonly string[] Clock = ["savedCurrentTimeInHour", "savedCurrentTimeInMinutes", "hours", "second"];

    JsonNode WithoutClock(string file)
    {
        var record = JsonNode.Parse(EncryptionUtility.Decrypt(file, Game.Kept<DataManager>().GameSettings))!.AsObject();
        foreach (var key in Clock)
            record.Remove(key);
        return record;
    }

    string File =>
        _play.Storage.Files.GetValueOrDefault(SaveManager.SaveFileName) ?? throw Game.IsStuck("nothing was saved");
}
