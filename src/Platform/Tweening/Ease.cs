/*
 * Names the curves that Easing.Apply computes; a new tween starts with OutQuad.
 */
namespace FirstMonth.Platform;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    OutCubic,
    InOutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
}
