/*
 * Fills and reads the lists of lines that the steps speak. ChangeLocale selects the saved language
 * and refills the lists through LoadStep, and LinesOf ties each step to its list for loading and
 * reading alike. Step 10 has a list but no table here, so ChangeLocale leaves it as it is.
 */
namespace FirstMonth.Game.Tutorial;

// Every step's lines, in the player's language.
public sealed partial class TutorialStepsHandler
{
    /// <summary>
    /// A step's table can be replaced by name, but its keys must still carry the step's number, as
    /// in st1_0.
    /// </summary>
    public string _step1Table = "TutorialStep1";
    public string _step2Table = "TutorialStep2";
    public string _step3Table = "TutorialStep3";
    public string _step4Table = "TutorialStep4";
    public string _step5Table = "TutorialStep5";
    public string _step6Table = "TutorialStep6";
    public string _step7Table = "TutorialStep7";
    public string _step8Table = "TutorialStep8";
    public string _step9Table = "TutorialStep9";
    public string _step11Table = "TutorialStep11";
    public string _step12Table = "TutorialStep12";

    public void ChangeLocale()
    {
        // Comes before the loads, so that the lines are fetched in the language just selected.
        this.SelectSavedLocale();
        // The count covers keys from 0, so 16 asks for st1_0 to st1_15. The AdvanceStep methods
        // name lines by number, so the two must change together: step 4's 29 make
        // InterviewHandedOver, 28, its last line.
        LoadStep(1, _step1Table, count: 16);
        LoadStep(2, _step2Table, count: 9);
        LoadStep(3, _step3Table, count: 14);
        LoadStep(4, _step4Table, count: 29);
        LoadStep(5, _step5Table, count: 14);
        LoadStep(6, _step6Table, count: 21);
        LoadStep(7, _step7Table, count: 7);
        LoadStep(8, _step8Table, count: 11);
        LoadStep(9, _step9Table, count: 25);
        LoadStep(11, _step11Table, count: 27);
        LoadStep(12, _step12Table, count: 25);
    }

    /// <returns>Null past the step's last line.</returns>
    public string? GetListStringOfCurrentTutorialStepWithIndex(int index) =>
        LinesOf(CurrentTutorialStep) is { } lines ? lines.ElementAtOrDefault(index) : "0";

    /// <summary>
    /// Null for a step without a list, which the method above turns into the text 0.
    /// </summary>
    List<string>? LinesOf(TutorialStep step) =>
        step switch
        {
            TutorialStep.Step1Office => Set.listOfStep1String,
            TutorialStep.Step2Office => Set.listOfStep2String,
            TutorialStep.Step3Office => Set.listOfStep3String,
            TutorialStep.Step4Interview => Set.listOfStep4String,
            TutorialStep.Step5Office => Set.listOfStep5String,
            TutorialStep.Step6Ceo => Set.listOfStep6String,
            TutorialStep.Step7Office => Set.listOfStep7String,
            TutorialStep.Step8Training => Set.listOfStep8String,
            TutorialStep.Step9Office => Set.listOfStep9String,
            TutorialStep.Step10TrainingCount => Set.listOfStep10String,
            TutorialStep.Step11Office => Set.listOfStep11String,
            TutorialStep.Step12Office => Set.listOfStep12String,
            _ => null,
        };

    void LoadStep(int step, string table, int count)
    {
        // The cast needs each enum member's value to equal its step number. A number without a
        // list would fail at the Clear below.
        var lines = LinesOf((TutorialStep)step)!;
        // Emptied and refilled in place, so a second change of language replaces the lines instead
        // of adding to them, and the list object stays the same.
        lines.Clear();
        lines.AddRange(Localization.GetAll(table, Enumerable.Range(0, count).Select(line => $"st{step}_{line}")));
    }
}
