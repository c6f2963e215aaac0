namespace FirstMonth.Scenes;

/// <summary>What the phone's apps have in common.</summary>
static class PhoneStyle
{
    public static TextKey Key(string key) => new("HPLocalization", key);

    public static Label Text(string key, TextStyle style, bool shrinks = false) =>
        new(style, Key(key)) { Shrinks = shrinks };

    /// <summary>One line that takes the spare width of its row.</summary>
    public static Label Line(TextStyle style) => new(style) { Width = Length.Fill, Shrinks = true };

    /// <summary>A quiet strip of a list.</summary>
    public static T Strip<T>(this T box, float height)
        where T : Box
    {
        (box.Layout, box.Width, box.Height, box.Gap, box.Padding) = (Layout.Row, Length.Fill, height, 10, (8, 0));
        (box.Fill, box.Radius) = (Palette.Sand, 16);
        return box;
    }

    /// <summary>Puts a picture in an ink frame.</summary>
    public static T Framing<T>(this T frame, Image picture, Vector2 size, float radius)
        where T : Box
    {
        const float rim = 2.5f;
        (frame.Fill, frame.Radius, frame.Padding) = (Palette.Ink, radius + rim, rim);
        (picture.Width, picture.Height, picture.Radius) = (size.X, size.Y, radius);
        frame.Add(picture);
        return frame;
    }

    public static Box Framed(Image picture, float size, float radius) =>
        new Box { BlocksPointer = false }.Framing(picture, new(size), radius);

    public static PictureButton PictureButton(string name, Vector2 size)
    {
        var picture = new Image();
        return new(new Button(name).Framing(picture, size, radius: 10), picture);
    }

    public static PillButton Wide(string name, string key, Color fill, string icon) =>
        new(name, Key(key), fill, icon) { Width = Length.Fill };

    /// <summary>A slider with room for its handle at both ends.</summary>
    public static Row SliderRow(string icon, Slider slider) =>
        new()
        {
            Width = Length.Fill,
            Gap = 22,
            Padding = (0, 0, 16, 0),
            With = [Icons.Icon(icon, 30), slider],
        };
}
