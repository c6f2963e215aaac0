/*
 * Runs a chain of callbacks in which each step starts only from the answer to the one before. The
 * dependency check leads to the platform's silent sign-in, then to a one-time code, then to the
 * cloud user, and at last to the backend login. A silent sign-in that fails gets one manual
 * attempt, which answers to the same ProcessAuthentication. Any other failure ends the chain with
 * a log line.
 */
namespace FirstMonth.Game.Shell;

/// <summary>Signs in behind the menu, one service after the other. It only logs: nothing in the game waits for it.</summary>
public sealed class MainMenuInitializer : Component
{
    public required IGameServices _gameServices;
    public required ICloudAuth auth;
    public required IGameBackend _backend;

    bool _hasAskedPlayer;

    protected override void Start() => auth.CheckAndFixDependencies(OnDependenciesChecked);

    void OnDependenciesChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Log.Error("Could not resolve all dependencies of the cloud sign-in: " + status);
            return;
        }
        _gameServices.Activate(debugLog: true);
        _gameServices.Authenticate(ProcessAuthentication);
    }

    void ProcessAuthentication(SignInStatus status)
    {
        if (status == SignInStatus.Success)
        {
            _gameServices.RequestServerSideAccess(forceRefreshToken: true, SignInToCloud);
            return;
        }

        // A player who has said no once is not asked again.
        if (!_hasAskedPlayer)
        {
            // Set before the request, since a service may answer at once and re-enter this method;
            // a second failure then finds the flag set and stops.
            _hasAskedPlayer = true;
            _gameServices.ManuallyAuthenticate(ProcessAuthentication);
        }
        // Reached by the silent failure too, even though the manual attempt has already been
        // requested.
        Log.Error("Login Gagal. Error Code: " + status);
        if (status == SignInStatus.Canceled)
            Log.Error("Pengguna membatalkan login.");
        else if (status == SignInStatus.InternalError)
            Log.Error("Terjadi masalah internal.");
    }

    /// <summary>
    /// An error is looked at first; with neither error nor user the result is
    /// CloudSignIn.Cancelled.
    /// </summary>
    void SignInToCloud(string code) => auth.SignInWithCode(code, result =>
        {
            // A service may quote in its error what it was sent.
            if (result.Error is { } error)
                Log.Error("Cloud sign-in failed: " + (code == "" ? error : error.Replace(code, "***")));
            else if (result.UserId is null)
                Log.Error("Cloud sign-in was cancelled.");
            else
            {
                Log.Info("Signed in as " + result.UserId);
                // Uses the id that the cloud service now holds, or the one in the answer if it
                // holds none, and lets the backend create the account on a first login.
                _backend.LoginWithCustomId(
                    auth.CurrentUserId ?? result.UserId,
                    createAccount: true,
                    OnLoginSuccess,
                    OnLoginFailed
                );
            }
        });

    void OnLoginSuccess() => Log.Info("Login berhasil!");

    void OnLoginFailed(string report) => Log.Error("Gagal login: " + report);
}
