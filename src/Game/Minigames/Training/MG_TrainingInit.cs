/*
 * Passes the trainee it is given to MG_TrainingManager, which seats the model.
 */
namespace FirstMonth.Game.Minigames;

public sealed class MG_TrainingInit : TrainingInitializer
{
    public required MG_TrainingManager _gameManager;

    protected override void Introduce(EmployeeDataContainer trainee) => _gameManager.OnInitializeDataContainer(trainee);
}
