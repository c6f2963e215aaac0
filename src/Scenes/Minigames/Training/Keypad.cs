namespace FirstMonth.Scenes;

/// <summary>The counting training's calculator. Each key is named after what it shows: "Key 7", "Key -".</summary>
public sealed class Keypad : Card
{
    const float KeyWidth = 84;
    const float KeyGap = 10;

    readonly Dictionary<string, Button> _keys = [];

    public Keypad()
        : base("Keypad")
    {
        (Fill, Layout, Padding, Gap) = (Palette.Plum, Layout.Wrap, 18, KeyGap);
        Width = 3 * KeyWidth + 2 * KeyGap + Padding.Total.X;
        foreach (var digit in "789456123")
            AddKey($"{digit}", Palette.Cream, Sign($"{digit}"));
        AddKey("-", Palette.Sun, Icons.Glyph("minus", Palette.Ink, 30));
        AddKey("0", Palette.Cream, Sign("0"));
        AddKey("delete", Palette.Sand, Icons.Glyph("backspace", Palette.Ink, 36));
        AddKey("clear", Palette.Sand, Sign("C"));
        Submit = Add(
            new PillButton("Submit", MinigameTexts.Key("C_submit"), Palette.Teal, textSize: 30)
            {
                Width = 2 * KeyWidth + KeyGap,
                Height = 78,
                Radius = 20,
                Padding = 8,
            }
        );
    }

    public Button Submit { get; }

    public void Switch(bool isOn, string? whyOff = null)
    {
        foreach (var key in FindAll<Button>())
            (key.Interactable, key.WhyOff) = (isOn, () => whyOff);
    }

    public void Wire(params (string Key, Action Response)[] responses)
    {
        foreach (var (key, response) in responses)
            _keys[key].OnClick.AddListener(response);
    }

    static Label Sign(string text) => new(TextStyles.Title.Sized(40), text);

    void AddKey(string name, Color fill, Widget sign) =>
        _keys[name] = Add(
            new Button("Key " + name)
            {
                Width = KeyWidth,
                Height = 78,

                With = [sign],
            }.Inked(fill, radius: 20)
        );
}
