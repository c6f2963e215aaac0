namespace FirstMonth.Playtest;

/// <summary>Works as well as the devoted one, and spends her evenings on noodles and the cat.</summary>
public sealed class DistantBot(Playthrough play) : DevotedBot(play)
{
    bool _cookedLastNight;

    protected override void SpendEvening()
    {
        _cookedLastNight = !_cookedLastNight;
        if (_cookedLastNight)
            Game.StartCooking();
        else
            Game.StartCatGame();
        Game.WaitUntil(() => Game.IsInMinigame, what: "the evening's game");
    }
}
