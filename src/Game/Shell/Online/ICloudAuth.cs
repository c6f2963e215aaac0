namespace FirstMonth.Game.Shell;

/// <summary>Turns the platform's authorisation code into a user of ours. Every answer comes on the game's thread.</summary>
public interface ICloudAuth
{
    /// <summary>Null until somebody has signed in.</summary>
    string? CurrentUserId { get; }

    void CheckAndFixDependencies(Action<DependencyStatus> answered);

    void SignInWithCode(string authorisationCode, Action<CloudSignIn> answered);
}
