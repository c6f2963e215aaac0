/*
 * Answer to the cloud sign-in's dependency check; MainMenuInitializer goes on only with Available.
 */
namespace FirstMonth.Game.Shell;

public enum DependencyStatus
{
    Available,
    Missing,
    Outdated,
}
