namespace FirstMonth.Game.Shell;

public interface IGameBackend
{
    /// <param name="failed">Given a report that can be logged.</param>
    void LoginWithCustomId(string customId, bool createAccount, Action succeeded, Action<string> failed);
}
