namespace FirstMonth.Scenes;

/// <summary>
/// The events that cross from one builder to another, or between a scene and the kept overlay. An event that only
/// one builder raises and answers is a local variable of that builder.
/// </summary>
public sealed class GameEvents
{
    /// <summary>With a bool: shows or hides the blocker that keeps the pointer from everything.</summary>
    public GameEvent BlockInput { get; } = new();

    /// <summary>With an int: by how much Ummu's mood changes.</summary>
    public GameEvent MoodChange { get; } = new();

    /// <summary>With an int: what is left of the budget.</summary>
    public GameEvent BudgetChanged { get; } = new();

    /// <summary>With a bool: a panel has opened over the room, or closed.</summary>
    public GameEvent PanelOpen { get; } = new();

    // Ummu and the staff
    public GameEventNoParam StopUmmu { get; } = new();
    public GameEventNoParam UmmuAtEmployeeDesk { get; } = new();
    public GameEventNoParam UmmuLeftCeo { get; } = new();
    public GameEventNoParam GoingHome { get; } = new();
    public GameEventNoParam ArrivedAtDoor { get; } = new();
    public GameEventNoParam LeavingOffice { get; } = new();

    // Spending a time slot, in the order in which they come
    /// <summary>With an int: the hour from which the counter on the black screen starts.</summary>
    public GameEvent SlotHour { get; } = new();

    /// <summary>With a bool: the next time fade is a meal for everybody.</summary>
    public GameEvent TreatAll { get; } = new();
    public GameEventNoParam SpendSlot { get; } = new();
    public GameEventNoParam TimeFadeAtBlack { get; } = new();
    public GameEventNoParam HoursCounted { get; } = new();

    /// <summary>Any fade has cleared.</summary>
    public GameEventNoParam FadeComplete { get; } = new();

    // The night
    /// <summary>With a <see cref="NightPhaseActionOrigin"/> as an int; the fader answers at black with one of the next seven.</summary>
    public GameEvent StartNightFade { get; } = new();
    public GameEventNoParam BedAtBlack { get; } = new();
    public GameEventNoParam CatAtBlack { get; } = new();
    public GameEventNoParam BackFromCatAtBlack { get; } = new();
    public GameEventNoParam BadEndAtBlack { get; } = new();
    public GameEventNoParam CallAtBlack { get; } = new();
    public GameEventNoParam TutorialCallAtBlack { get; } = new();
    public GameEventNoParam TutorialBedAtBlack { get; } = new();
    public GameEventNoParam MotherPickedUp { get; } = new();
    public GameEventNoParam ShowInterstitial { get; } = new();
}
