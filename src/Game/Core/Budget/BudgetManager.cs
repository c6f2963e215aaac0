namespace FirstMonth.Game.Core;

/// <summary>Every expense of the company goes through here. Money never comes in.</summary>
public sealed class BudgetManager : Singleton<BudgetManager>
{
    public required GameEvent _onUpdateBudgetUI;
    public required HistoryGenerator _historyGenerator;

    public int CurrentBudget
    {
        get;
        private set => field = Math.Max(0, value);
    }

    public void OnInitialize()
    {
        CurrentBudget = this.GameState.Budget;
        _onUpdateBudgetUI.Raise(this, CurrentBudget);
    }

    /// <summary>The history shows the whole amount, even when the budget covered only part of it.</summary>
    public void SpendAndUpdateToPlayerDataContainer(string source, int value)
    {
        CurrentBudget -= value;
        _historyGenerator.AddHistoryData(this.GameState.SavedDay + 1, source, value);
        this.GameState.ChangeBudgetValue(CurrentBudget);
        _onUpdateBudgetUI.Raise(this, CurrentBudget);
    }
}
