namespace FirstMonth.Game.Shell;

/// <summary>What a fade in Ummu's room is for. It travels as a boxed int.</summary>
public enum NightPhaseActionOrigin
{
    BED,
    CAT,
    BACK,
    BADEND,
    CALL,
    CALLTUTORIAL,
    BEDTUTORIAL,
}
