/*
 * Names the two places Ummu can come from or walk to.
 */
namespace FirstMonth.Game.Workday;

public enum Building
{
    Dorm,
    Office,
}
