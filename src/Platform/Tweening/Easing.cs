/*
 * Bends a tween's linear progress into the curve of its Ease; each curve gives 0 at 0 and 1 at 1,
 * and Linear falls through to the default arm.
 */
namespace FirstMonth.Platform;

public static class Easing
{
    /// <summary>
    /// Makes InBack dip below 0 until t is about 0.63; OutBack, its mirror image, rises above 1.
    /// </summary>
    const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t) =>
        ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - (1 - t) * (1 - t),
            Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - 4 * MathF.Pow(1 - t, 3),
            Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
            Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(t * t * 2.5f * MathF.PI)) * (1 - t * t) * (1 - t),
            _ => t,
        };
}
