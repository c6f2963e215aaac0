namespace FirstMonth.Game.Core;

/// <summary>One e-mail of a saved inbox.</summary>
public sealed class savedEmployeeEmailIDClass
{
    public int savedEmployeeEmailID;
    public bool savedEmployeeQuit;

    public void SetData(int newID, bool newQuit) => (savedEmployeeEmailID, savedEmployeeQuit) = (newID, newQuit);
}
