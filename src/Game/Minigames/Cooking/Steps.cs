namespace FirstMonth.Game.Minigames;

/// <summary>What a draggable is, and where it belongs.</summary>
public sealed record Steps(string StepString, int IsInputTo)
{
    public const int Pot = 0;
    public const int Plate = 1;
}
