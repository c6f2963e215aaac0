/*
 * Shows productivity as text and a bar; the maximum must arrive before the value, the order in
 * which ProductivityManager raises them.
 */
namespace FirstMonth.Game.Workday;

/// <summary>The productivity bar and its figures.</summary>
public sealed class UI_ProductivityPoint : Component
{
    public required Label _productivityText;
    public required Image _barFill;

    int _maxProductivityValue;

    public void OnSetMaxProductivityValue(Component sender, object? data)
    {
        if (data is not int maximum)
            return;
        Log.Info("On Set Max productivty");
        _maxProductivityValue = maximum;
    }

    public void OnSetProductivityTextValue(Component sender, object? data)
    {
        if (data is not int value)
            return;
        _productivityText.Text = $"{value}/{_maxProductivityValue}";
        // The cast avoids integer division: 30 of 120 fills 0.25, not 0.
        _barFill.FillAmount = (float)value / _maxProductivityValue;
    }
}
