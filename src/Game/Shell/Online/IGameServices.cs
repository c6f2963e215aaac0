namespace FirstMonth.Game.Shell;

/// <summary>The platform's own sign-in. Every answer comes on the game's thread.</summary>
public interface IGameServices
{
    void Activate(bool debugLog);

    /// <summary>Signs in without asking the player anything.</summary>
    void Authenticate(Action<SignInStatus> answered);

    void ManuallyAuthenticate(Action<SignInStatus> answered);

    /// <summary>Answers with a one-time authorisation code, which is a secret.</summary>
    void RequestServerSideAccess(bool forceRefreshToken, Action<string> answered);
}
