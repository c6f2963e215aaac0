/*
 * Builds tweens on a node, which Tween's constructor hands to the engine's scheduler. Most of the
 * helpers pass a getter, a setter and a mixing function to Blend, which reads the starting value
 * only at the first tick after any delay. Pop, Shake and Later instead work from the bare
 * progress. The returned tween can still be eased, delayed or chained.
 */
namespace FirstMonth.Platform;

/// <summary>Each of these starts from wherever the value stands when the tween begins.</summary>
public static class Tweens
{
    /// <summary>Calls <paramref name="apply"/> with the eased progress, from 0 to 1.</summary>
    public static Tween Tween(this Node node, float seconds, Action<float> apply) => new(node, seconds, () => apply);

    public static Tween Tween(this Node node, Func<float> get, Action<float> set, float to, float seconds) =>
        node.Blend(get, set, to, seconds, float.Lerp);

    public static Tween Tween(this Node node, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        node.Blend(get, set, to, seconds, static (a, b, t) => a.Mix(b, t));

    public static Tween MoveTo(this Node node, Vector3 to, float seconds) =>
        node.Blend(() => node.Position, value => node.Position = value, to, seconds, Vector3.Lerp);

    public static Tween MoveLocalTo(this Node node, Vector3 to, float seconds) =>
        node.Blend(() => node.LocalPosition, value => node.LocalPosition = value, to, seconds, Vector3.Lerp);

    public static Tween ScaleTo(this Node node, Vector3 to, float seconds) =>
        node.Blend(() => node.LocalScale, value => node.LocalScale = value, to, seconds, Vector3.Lerp);

    public static Tween ScaleTo(this Node node, float to, float seconds) => node.ScaleTo(new Vector3(to), seconds);

    /// <summary>
    /// Slerp takes the shorter way round, so a turn from 0 to 270 degrees goes back by 90.
    /// </summary>
    public static Tween RotateTo(this Node node, Quaternion to, float seconds) =>
        node.Blend(() => node.Rotation, value => node.Rotation = value, to, seconds, Quaternion.Slerp);

    public static Tween RotateLocalTo(this Node node, Quaternion to, float seconds) =>
        node.Blend(() => node.LocalRotation, value => node.LocalRotation = value, to, seconds, Quaternion.Slerp);

    public static Tween SlideTo(this Widget widget, Vector2 offset, float seconds) =>
        widget.Blend(() => widget.Offset, value => widget.Offset = value, offset, seconds, Vector2.Lerp);

    public static Tween FadeTo(this Widget widget, float alpha, float seconds) =>
        widget.Tween(() => widget.Alpha, value => widget.Alpha = value, alpha, seconds);

    /// <summary>
    /// Reads the colour afresh at each step, so a change made meanwhile to its red, green or blue
    /// is kept.
    /// </summary>
    public static Tween FadeTo(this SpriteRenderer sprite, float alpha, float seconds) =>
        sprite.Node.Tween(() => sprite.Color.A, value => sprite.Color = sprite.Color.WithAlpha(value), alpha, seconds);

    /// <summary>Swells and settles back to its normal size: for a number that has just changed.</summary>
    public static Tween Pop(this Node node, float swell = 0.25f) =>
        node.Tween(0.3f, t => node.LocalScale = new(1 + swell * MathF.Sin(t * MathF.PI)));

    /// <summary>Jolts the node about where it stands, ever more gently.</summary>
    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="randomness">How many degrees a jolt may stray from straight back.</param>
    public static Tween Shake(
        this Node node,
        float seconds,
        Vector3 strength,
        int vibrato = 10,
        float randomness = 90,
        ShakeMode mode = ShakeMode.Full
    )
    {
        var decor = node.Engine.Decor;
        // The first and last entries stay zero, so the node starts and ends at rest. Half a second
        // at 10 jolts a second gives 5 stretches between 6 points, of which 4 are jolts; the
        // minimum of 2 stretches leaves room for one jolt.
        var jolts = new Vector3[Math.Max(2, (int)(vibrato * seconds)) + 1];
        var angle = decor.Range(0f, 360f);
        for (var i = 1; i < jolts.Length - 1; i++)
        {
            // Half a turn plus the stray throws each jolt roughly opposite to the one before.
            angle += 180 + decor.Range(mode == ShakeMode.Full ? -randomness : 0, randomness);
            var direction = new Vector3(Vectors.FromDegrees(angle), decor.Range(-1f, 1f));
            // Fades the jolts: with 6 points the first has 5/6 of the strength and the fourth 2/6.
            jolts[i] = direction * strength * (1 - (float)i / jolts.Length);
        }

        // Read at the call, not when the tween begins, so a delayed shake still moves about this
        // place.
        var rest = node.LocalPosition;
        // Linear spaces the jolts evenly in time; the default OutQuad would crowd them at the
        // start.
        return node.Tween(seconds, t => node.LocalPosition = rest + JoltAt(t * (jolts.Length - 1))).Eased(Ease.Linear);

        Vector3 JoltAt(float place)
        {
            // At t = 1 the place is the last index, which has no next point; the cap keeps to the
            // last stretch and lets Lerp reach its end.
            var i = Math.Min((int)place, jolts.Length - 2);
            return Vector3.Lerp(jolts[i], jolts[i + 1], place - i);
        }
    }

    /// <summary>A wait that, unlike a routine's, runs on while the node is hidden.</summary>
    public static Tween Later(this Node node, float seconds, Action action) =>
        node.Tween(seconds, static _ => { }).Then(action);

    public static void KillTweens(this Node node) => node.Engine.Scheduler.KillTweens(node);

    static Tween Blend<T>(this Node node, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix) =>
        new(node, seconds, () =>
        {
            var from = get();
            // Sets the exact target at the end, free of rounding in the mix.
            return t => set(t == 1 ? to : mix(from, to, t));
        });
}
