using System.Globalization;

namespace FirstMonth.Game.Apps;

/// <summary>The company report: the working days left, the points against the target, and what the staff will add.</summary>
public sealed class ComparManager : Component
{
    const string Table = "LaptopTable";

    /// <summary>Past this much of the bar, the label of the points would run into the target's.</summary>
    const float LabelLimit = 0.92f;

    static readonly Color Green = Color.Bytes(84, 143, 100);

    public required Node comparPanel;
    public required Widget employList;
    public required Func<ReportRow> _rowPrefab;
    public required Label _indikator_DayLeft;
    public required Label _indikator_MonthltyPoint;
    public required Slider _indikator_SliderValue;
    public required Label _indikator_text;
    public required Widget _indikator_Slider;
    public required Label _indikator_ProductifityPointSlider;
    public required Node _indikatorEmployeeEmpty;
    public OfficeEmployeeManager _alreadyEmploy = null!;

    /// <summary>The days from the first Monday of play to the month's end; once started, the working days left.</summary>
    public int dayleft = 24;

    /// <summary>What the staff will still earn this month.</summary>
    int _allProductivityPoint;

    public void OpenCompar()
    {
        var state = this.GameState;
        _indikator_MonthltyPoint.Text = Plain(state.ProductivityPointTarget);
        _indikator_SliderValue.MaxValue = state.ProductivityPointTarget;
        comparPanel.Show();

        var staff = _alreadyEmploy.ListOfCurrentEmployeeClass;
        if (staff.Count == 0)
            Log.Info("Tidak ada employ");
        _indikatorEmployeeEmpty.Active = staff.Count == 0;
        employList.DestroyChildren();
        foreach (var employee in staff)
            employList.Add(RowFor(employee));

        _allProductivityPoint = dayleft * staff.Sum(employee => Math.Max(0, employee.currentProductivityPoint));
        _indikator_ProductifityPointSlider.Text = (_allProductivityPoint > 0 ? "+" : "") + Plain(_allProductivityPoint);
        _indikator_text.Text = Plain(state.SavedProductivityPoint);
        _indikator_SliderValue.Value = state.SavedProductivityPoint;

        // The slider says nothing when its value stays the same, as it does at 0.
        OnchangevalueProductifityPoint();
    }

    public void CloseComparPanel() => comparPanel.Hide();

    public void OnchangevalueProductifityPoint()
    {
        _indikator_text.Active = _indikator_SliderValue.Fraction < LabelLimit;
        _indikator_text.Canvas?.LayOut();
        _indikator_text.Position = _indikator_text.Position with { X = _indikator_Slider.Position.X };
    }

    protected override void Start()
    {
        var today = this.GameState.SavedDay;
        dayleft = Enumerable.Range(today, Math.Max(0, dayleft - today + 7)).Count(day => day % 7 < 5);
        _indikator_DayLeft.Text =
            Plain(dayleft) + Localization.Get(Table, dayleft > 1 ? "DaysLeft(plural)" : "DaysLeft(single)");
    }

    static string Plain(int number) => number.ToString(CultureInfo.InvariantCulture);

    Widget RowFor(Employee employee)
    {
        var (profile, row) = (employee.employeeDataContainer, _rowPrefab());
        row.Picture.Sprite = profile.Data.ImageEmail;
        row.Name.Text = profile.Data.employeeName;
        row.Position.Text = Localization.Find(profile, "POSITION") ?? profile.Data.employeePosition;
        row.Points.Text = Plain(employee.currentProductivityPoint);
        row.Points.Color = employee.currentProductivityPoint < 0 ? Color.Red : Green;
        row.Health.Text = Localization.Get(Table, employee.isStress ? "(-2, Stress)" : "(Healthy)");
        row.Health.Color = employee.isStress ? Color.Red : Green;
        return row.Root;
    }
}
