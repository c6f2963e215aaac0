namespace FirstMonth.Game.Tutorial;

/// <summary>Offers a way past the tutorial to a player who has finished the game once.</summary>
public sealed class SkipTutorialButton : Singleton<SkipTutorialButton>
{
    public Node? _skipButton;

    public void SetSkipTutorialButtonState(bool state)
    {
        if (state)
            Log.Info("Skip tutorial set to true");
        _skipButton?.Active = state && Require<DataManager>().RealPlayerDataContainerToChange.HasFinishedTheGame;
    }

    protected override void Start() => SetSkipTutorialButtonState(true);
}
