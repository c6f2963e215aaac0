namespace FirstMonth.Scenes;

/// <summary>The small movements that keep the UI alive. Each hands its widget back, for use in an initializer.</summary>
public static class Motions
{
    /// <summary>Springs up to its size whenever it is shown.</summary>
    public static T PopsIn<T>(this T widget)
        where T : Widget =>
        widget.WhenShown(0.25f, Ease.OutBack, t => widget.LocalScale = new(float.Lerp(0.75f, 1, t)));

    public static T FadesIn<T>(this T widget, float seconds = 0.25f)
        where T : Widget => widget.WhenShown(seconds, Ease.OutQuad, t => widget.Alpha = t);

    /// <summary>Slides to where it stands now, from this far away, and settles.</summary>
    public static T SlidesIn<T>(this T widget, Vector2 from)
        where T : Widget
    {
        var rest = widget.Offset;
        return widget.WhenShown(0.35f, Ease.OutBack, t => widget.Offset = rest + from * (1 - t));
    }

    /// <summary>Sways for ever about where it stands now.</summary>
    public static T Bobs<T>(this T widget, Vector2 by, float seconds = 1.1f)
        where T : Widget
    {
        var rest = widget.Offset;
        return widget.Having(
            new Script
            {
                EachFrame = _ => widget.Offset = rest + by * (float)Math.Sin(widget.Engine.Time * Math.Tau / seconds),
            }
        );
    }

    public static Label PopsOnChange(this Label label)
    {
        label.Changed += () =>
        {
            if (label.IsLive)
                label.Pop();
        };
        return label;
    }

    /// <summary>Keeps the widget's pivot over a point of the world, and the widget on the screen.</summary>
    public static T Follows<T>(this T widget, Node target, Vector3 above = default)
        where T : Widget => widget.Having(new WorldPin { Target = target, Above = above });

    static T WhenShown<T>(this T widget, float seconds, Ease ease, Action<float> apply)
        where T : Widget
    {
        Tween? running = null;
        return widget.Having(new Script { Shown = Begin });

        void Begin()
        {
            running?.Kill();
            apply(0);
            running = widget.Tween(seconds, apply).Eased(ease);
        }
    }
}
