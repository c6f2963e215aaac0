/*
 * Turns a plain method call into the _onStopTrain event, so the caller needs no listener.
 */
namespace FirstMonth.Game.Shell;

public sealed class TrainManager : Component
{
    public required GameEventNoParam _onStopTrain;

    public void OnStopTrain() => _onStopTrain.Raise();
}
