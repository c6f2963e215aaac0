/*
 * Fills and shows the result panel for a hire from the quirks found in the interview.
 * OnInitializeInterviewResult poses the model, picks the header by way of Rate, and works out the
 * salary, which it also stores in InterviewPersistentData. The stars follow the bare number of
 * quirks found, not the rating.
 */
using System.Globalization;

namespace FirstMonth.Game.Hiring;

/// <summary>The panel that presents a new hire, and the sum that settles her salary.</summary>
public sealed class InterviewResultManager : Component
{
    public const int PercentOffPerQuirk = 10;

    public required Node _resultPanel;
    public required List<Node> _starsList;
    public required Label _headerResultText;
    public required Label _productivityPointText;
    public required Label _salaryText;
    public required Label _employeeNameText;
    public required Node _interviewerResultsPos;

    public void OnInitializeInterviewResult(EmployeeDataContainer hire, int quirkFound, int totalCorrectGuesses)
    {
        var data = hire.Data;
        _resultPanel.Show();
        Pose(_interviewerResultsPos.Add(data.employeeModel(ModelDetail.CloseUp)));
        _headerResultText.Text = Require<StringConstants>().GetInterviewHeader(Rate(quirkFound, totalCorrectGuesses));
        _employeeNameText.Text = data.employeeName;
        _productivityPointText.Text =
            data.baseProductivityPoint.ToString(CultureInfo.InvariantCulture) + Localization.Fixed(" Point(s)");

        // Multiplying before the integer division loses only the last fraction: 3 quirks on a
        // salary of 55 give 1650 / 100 = 16 off, which leaves 39.
        var deduction = quirkFound * data.baseSalary * PercentOffPerQuirk / 100;
        var salary = data.baseSalary - deduction;
        Log.Info($"Total Deduction: {deduction} and Salary after deduction is {salary}");
        _salaryText.Text = FormattableString.Invariant($"${salary}");
        Require<InterviewPersistentData>().OnSetTotalSalaryAfterInterview(salary);
        DisplayStars(quirkFound);
    }

    public void DisplayStars(int quirkFound)
    {
        for (var i = 0; i < _starsList.Count; i++)
            _starsList[i].Active = i < quirkFound;
    }

    static void Pose(Node model)
    {
        // A missing child at 2 or 0, or one without a handler, is passed over without an error.
        foreach (var rig in (ReadOnlySpan<int>)[2, 0])
            model
                .Children.ElementAtOrDefault(rig)
                ?.GetComponent<NPCAnimationHandler>()
                ?.OnSetIsInterviewResultAnimationValue(true);
    }

    /// <summary>Finding all that there was to find earns the best header, however few that was.</summary>
    int Rate(int found, int total)
    {
        const int best = MG_InterviewGameManager.MostQuirks;
        // With 1 of 2 found the bonus is 0 and the rating 1; with 0 of 0 found the two sides are
        // equal, so the rating becomes the best.
        var bonus = found == Math.Min(total, best) ? best - found : 0;
        Log.Info($"{bonus}");
        return found + bonus;
    }
}
