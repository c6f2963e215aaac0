namespace FirstMonth.Platform;

/// <summary>A button that flips between on and off, and shows its mark while it is on.</summary>
public sealed class Toggle : Button
{
    readonly Widget _mark;

    public Toggle(string name, Widget mark)
        : base(name)
    {
        _mark = Add(mark);
        _mark.Hide();
        OnClick.AddListener(() => IsOn = !IsOn);
    }

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _mark.Active;
        set
        {
            if (IsOn == value)
                return;
            _mark.Active = value;
            Changed?.Invoke(value);
        }
    }
}
