namespace FirstMonth.Game.Shell;

/// <summary>Stands in for all three services on a desktop: the player is a local guest, and nothing leaves the machine.</summary>
public sealed class OfflineSignIn : IGameServices, ICloudAuth, IGameBackend
{
    const string Guest = "offline-guest";

    public string? CurrentUserId { get; private set; }

    public void CheckAndFixDependencies(Action<DependencyStatus> answered) => answered(DependencyStatus.Available);

    public void Activate(bool debugLog) { }

    public void Authenticate(Action<SignInStatus> answered) => answered(SignInStatus.Success);

    public void ManuallyAuthenticate(Action<SignInStatus> answered) => answered(SignInStatus.Success);

    public void RequestServerSideAccess(bool forceRefreshToken, Action<string> answered) => answered("");

    public void SignInWithCode(string authorisationCode, Action<CloudSignIn> answered) =>
        answered(new(CurrentUserId = Guest));

    public void LoginWithCustomId(string customId, bool createAccount, Action succeeded, Action<string> failed) =>
        succeeded();
}
