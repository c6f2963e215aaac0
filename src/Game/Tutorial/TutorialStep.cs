namespace FirstMonth.Game.Tutorial;

public enum TutorialStep
{
    None,
    Step1Office,
    Step2Office,
    Step3Office,
    Step4Interview,
    Step5Office,
    Step6Ceo,
    Step7Office,
    Step8Training,
    Step9Office,

    /// <summary>Never entered: the counting training needs no guide.</summary>
    Step10TrainingCount,
    Step11Office,
    Step12Office,
}
