namespace FirstMonth.Playtest;

/// <summary>A month's ending and its figures. It is only ever reported: no bot decides anything by it.</summary>
public sealed record Outcome(string Ending, int Productivity, int Budget, int Calls)
{
    public const string Closing = "closing";
    public const string Mother = "mother";
    public const string GameOver = "gameover";

    /// <returns>Null unless the game is in the first scene of an ending.</returns>
    public static Outcome? Of(Driver game)
    {
        var ending = game.Scene switch
        {
            SceneIds.OfficeClosing => Closing,
            SceneIds.MothersDeath => Mother,
            SceneIds.GameOver => GameOver,
            _ => null,
        };
        var state = game.State;
        return ending is null
            ? null
            : new(ending, state.SavedProductivityPoint, state.Budget, state.EndingIbuUmmuCountTelepon);
    }

    public override string ToString() =>
        FormattableString.Invariant($"ending={Ending} productivity={Productivity} budget={Budget} calls={Calls}");
}
