namespace FirstMonth.Game.Shell;

/// <summary>What the dialog is asking, and so what its two buttons do.</summary>
public enum ConfirmationContext
{
    Quit,
    LogOnly,
    Save,
    Load,
    Continue,
    Chapter1,
    Training,
    Toilet,
    SkipTutorial,
    TitleScreen,
    Bed,
    TreatAll,
    StoryMode,
    Cooking,
    Chat,
    CallMother,
    CatGame,
}
