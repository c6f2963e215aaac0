namespace FirstMonth.Game.Workday;

/// <summary>The reaction that a model previews when it starts.</summary>
public enum AnimationOnStart
{
    Cry,
    Fire,
}
