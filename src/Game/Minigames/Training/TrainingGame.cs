namespace FirstMonth.Game.Minigames;

/// <summary>What the two trainings share: a trainee, and a result that the office collects.</summary>
public abstract class TrainingGame : Component
{
    public event Action<EmployeeDataContainer>? TraineeChosen;

    /// <summary>With true for a win.</summary>
    public event Action<bool>? Finished;

    public virtual void OnInitializeDataContainer(EmployeeDataContainer profile) => TraineeChosen?.Invoke(profile);

    protected override void Start() => this.Bgm.Fadein();

    protected override void OnDestroy() => GetInstance<SfxManager>()?.StopSFX();

    protected void Finish(bool isWin)
    {
        if (isWin)
            Require<TrainingPersistentData>().OnSetIsTrainingComplete(true);
        this.PlayResultSound(isWin);
        Finished?.Invoke(isWin);
    }
}
