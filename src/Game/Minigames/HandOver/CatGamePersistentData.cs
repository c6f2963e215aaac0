namespace FirstMonth.Game.Minigames;

/// <summary>Tells Ummu's room which night game she comes back from, and how it went.</summary>
public sealed class CatGamePersistentData : Singleton<CatGamePersistentData>
{
    public bool IsFromCatMiniGame { get; private set; }
    public bool IsFromCookMiniGame { get; private set; }

    /// <summary>A return is pending, so the night must not give Ummu her movement back.</summary>
    public bool IsFromMiniGame { get; private set; }
    public bool IsWin { get; private set; }

    public void SetIsFromCatMiniGame(bool value)
    {
        Log.Info($"Set is from car mini game {value}");
        IsFromCatMiniGame = value;
    }

    public void SetIsFromMiniGame(bool value)
    {
        Log.Info($"Set is from mini game {value}");
        IsFromMiniGame = value;
    }

    public void SetIsFromCookMIniGame(bool value) => IsFromCookMiniGame = value;

    public void SetIsWinValue(bool value) => IsWin = value;
}
