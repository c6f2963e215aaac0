/*
 * Names three placements along an axis; an unset value is Start.
 */
namespace FirstMonth.Platform;

public enum Align
{
    Start,
    Center,
    End,
}
