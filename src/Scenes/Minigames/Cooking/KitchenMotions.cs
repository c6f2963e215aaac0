namespace FirstMonth.Scenes;

/// <summary>How things feel in the hand.</summary>
static class KitchenMotions
{
    /// <summary>A thing swells under the pointer, more when it is lifted, and tips once it can be let go.</summary>
    public static void Carry(DragPushUpManager draggable, float seconds)
    {
        var thing = (Widget)draggable.Node;
        var isPot = thing.Tag == KitchenTags.Pot;
        var isAboutToGoIn = draggable.IsOverTarget && draggable.CurrentTarget!.Tag != thing.Tag;
        var size = (draggable.IsLifted, isPot) switch
        {
            (true, true) => 0.85f,
            (true, false) => 1.18f,
            _ => thing.IsHovered ? (isPot ? 1.03f : 1.08f) : 1,
        };
        var tip = isAboutToGoIn ? (isPot ? 32 : -32) : 0;
        var catchUp = 1 - MathF.Exp(-18 * seconds);
        thing.LocalScale = new(float.Lerp(thing.LocalScale.X, size, catchUp));
        thing.Angle = float.Lerp(thing.Angle, tip, catchUp);
    }

    /// <summary>The thing itself is gone at once, so a twin falls into the vessel for it and makes the splash.</summary>
    public static void DropIn(Image thing, Widget vessel, Widget layer)
    {
        var (from, angle, size) = (thing.Offset, thing.Angle, thing.LocalScale);
        var mouth = vessel.Offset - new Vector2(0, 24);
        var twin = layer.Add(Icons.Square(thing.Sprite, thing.Size.X));
        Fall(0);
        twin.Tween(0.2f, Fall).Eased(Ease.InQuad).Then(Splash);

        void Fall(float t) =>
            (twin.Offset, twin.Angle, twin.LocalScale) = (
                Vector2.Lerp(from, mouth, t),
                angle - 50 * t,
                size * (1 - 0.7f * t)
            );

        void Splash()
        {
            twin.Destroy();
            vessel.Pop(0.06f);
            var splash = layer.Add(
                new Flurry("bubble", 10)
                {
                    Offset = mouth,
                    Seconds = 0.45f,
                    Grain = 22,
                    Travel = new(0, -60),
                    Spread = new(130, 50),
                }
            );
            splash.Later(splash.Seconds, splash.Destroy);
        }
    }
}
