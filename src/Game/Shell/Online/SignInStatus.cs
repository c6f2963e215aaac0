/*
 * Answer to a platform sign-in; MainMenuInitializer counts everything but Success as a failure.
 */
namespace FirstMonth.Game.Shell;

public enum SignInStatus
{
    Success,
    InternalError,
    Canceled,
    Unavailable,
}
