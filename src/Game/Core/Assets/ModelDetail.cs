namespace FirstMonth.Game.Core;

/// <summary>How near the camera will come to a model, which decides how finely it is built.</summary>
public enum ModelDetail
{
    Room,
    CloseUp,
}
