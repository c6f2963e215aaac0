/*
 * Starts the counting music before the base class's own start, and passes the trainee it is given
 * to MG_TrainingCounting.
 */
namespace FirstMonth.Game.Minigames;

public sealed class MG_TrainingInitMath : TrainingInitializer
{
    public required MG_TrainingCounting _countingGameManager;

    protected override void Start()
    {
        this.Bgm.PlayMGCountingBGM();
        base.Start();
    }

    protected override void Introduce(EmployeeDataContainer trainee) =>
        _countingGameManager.OnInitializeDataContainer(trainee);
}
