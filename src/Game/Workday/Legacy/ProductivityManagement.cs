/*
 * Moves a count up or down by one point, within 0 and the maximum, and redraws the label and the
 * bar after each change.
 */
namespace FirstMonth.Game.Workday;

/// <summary>The first productivity bar, which keeps a count of its own.</summary>
public sealed class ProductivityManagement : Component
{
    public int _Maxproductivity = 100;
    public required Label productivityText;
    public required Image productivitySlider;

    float _productivity;

    public void TambahProductivity(Rarity rarity)
    {
        // At 0 a Red changes nothing, nor does a Green at the maximum.
        _productivity = Math.Clamp(_productivity + (rarity == Rarity.Green ? 1 : -1), 0, _Maxproductivity);
        Redraw();
    }

    public void TambahProductivity() => TambahProductivity(Rarity.Green);

    public void KurangProductivity() => TambahProductivity(Rarity.Red);

    protected override void Start() => Redraw();

    void Redraw()
    {
        productivityText.Text = FormattableString.Invariant($"{_productivity}/{_Maxproductivity}");
        // The count is a float, so 25 of 100 gives 0.25 and not 0.
        productivitySlider.FillAmount = _productivity / _Maxproductivity;
    }
}
