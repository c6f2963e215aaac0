namespace FirstMonth.Game.Shell;

/// <summary>How a sign-in ended: with a user, with an error, or with neither because it was cancelled.</summary>
public sealed record CloudSignIn(string? UserId = null, string? Error = null)
{
    public static readonly CloudSignIn Cancelled = new();
}
