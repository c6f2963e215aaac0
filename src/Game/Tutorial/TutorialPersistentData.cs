namespace FirstMonth.Game.Tutorial;

/// <summary>Where the tutorial went last, so that its office knows with which step to go on.</summary>
public sealed class TutorialPersistentData : Singleton<TutorialPersistentData>
{
    public bool IsFromInterviewTutorial { get; private set; }
    public bool IsFromCeoRoomTutorial { get; private set; }
    public bool IsFromTrainingTypingTutorial { get; private set; }
    public bool IsFromTrainingCountingTutorial { get; private set; }

    public void SetIsFromInterviewValue(bool value) => IsFromInterviewTutorial = value;

    public void SetIsFromCeoRoomTutorialValue(bool value) => IsFromCeoRoomTutorial = value;

    public void SetIsFromTrainingTypingTutorialValue(bool value) => IsFromTrainingTypingTutorial = value;

    public void SetIsFromTrainingCountingTutorialValue(bool value) => IsFromTrainingCountingTutorial = value;

    /// <summary>The next tutorial starts at its first step, wherever the last one was left.</summary>
    public void Clear() =>
        IsFromInterviewTutorial =
            IsFromCeoRoomTutorial =
            IsFromTrainingTypingTutorial =
            IsFromTrainingCountingTutorial =
                false;
}
