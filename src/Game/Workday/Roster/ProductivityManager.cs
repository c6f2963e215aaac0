namespace FirstMonth.Game.Workday;

/// <summary>The productivity gathered this month, against the month's target.</summary>
public sealed class ProductivityManager : Singleton<ProductivityManager>
{
    public required OfficeEmployeeManager _officeEmployeeManager;
    public required GameEvent _onSetProductivityValue;
    public required GameEvent _onSetMaxProductivityValue;

    public int Productivity
    {
        get;
        set
        {
            field = Math.Max(0, value);
            _onSetProductivityValue.Raise(this, field);
        }
    }

    public void OnInitialize()
    {
        _onSetMaxProductivityValue.Raise(this, this.GameState.ProductivityPointTarget);
        Productivity = this.GameState.SavedProductivityPoint;
    }

    /// <summary>Adds the points of whoever is on the roster now, as the evening's recap will list them.</summary>
    public void IncreaseProductivityBasedOnEmployees()
    {
        Productivity += _officeEmployeeManager.ListOfCurrentEmployeeClass.Sum(each => each.currentProductivityPoint);
        this.GameState.ChangeProductivityPoint(Productivity);
    }
}
