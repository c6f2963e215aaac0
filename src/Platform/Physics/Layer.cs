/*
 * Sorts colliders by bit, so that Raycast can mask them.
 */
namespace FirstMonth.Platform;

[Flags]
public enum Layer
{
    Default = 1,
    Ground = 2,
    All = Default | Ground,
}
