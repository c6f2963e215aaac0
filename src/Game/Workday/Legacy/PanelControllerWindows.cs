namespace FirstMonth.Game.Workday;

/// <summary>Shows one of four panels; any other number hides them all.</summary>
public sealed class PanelControllerWindows : Component
{
    public required IReadOnlyList<Node> panels;

    public void selectPanel(int panelID) => panels.ShowOnly(panelID);
}
