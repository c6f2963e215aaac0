namespace FirstMonth.Game.Minigames;

/// <summary>The way out of the mouse game, won or lost.</summary>
public sealed class ButtonManagerCatandMouse : Component
{
    public required Node _cathand;
    public required Button _buttonBackToRoom;

    public void BacktoGame()
    {
        Engine.Display.Cursor = null;
        _cathand.Hide();
        this.ReturnToBedroom(_buttonBackToRoom);
    }
}
