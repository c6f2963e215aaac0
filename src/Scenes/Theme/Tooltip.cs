namespace FirstMonth.Scenes;

/// <summary>Says why the button under the pointer is off.</summary>
public sealed class Tooltip : Cover
{
    readonly Badge _badge = new(Palette.Ink, textSize: 16)
    {
        Active = false,
        MaxWidth = 420,
        Radius = 16,
    };
    Button? _explained;

    public Tooltip()
    {
        (IgnoresPointer, MayCover) = (true, true);
        Add(_badge.PopsIn());
        Attach(new Script { EachFrame = _ => Refresh() });
    }

    void Refresh()
    {
        Node? hovered = Engine.Pointer.Hovered;
        while (hovered is not (null or Button))
            hovered = hovered.Parent;
        var button = hovered is Button { Interactable: false } off ? off : null;
        if (button == _explained)
            return;

        _explained = button;
        _badge.Hide();
        if (button?.WhyOff?.Invoke() is not { } reason)
            return;
        _badge.Label.Text = reason;
        _badge.Show();
        Canvas!.LayOut();
        var over = button.ScreenRect;
        var corner = new Vector2(
            over.Center.X - _badge.Size.X / 2,
            over.Y > 70 ? over.Y - _badge.Size.Y - 6 : over.Max.Y + 8
        );
        _badge.PlaceAt(Vector2.Clamp(corner, new(8), Size - _badge.Size - new Vector2(8)), Anchors.TopLeft);
    }
}
