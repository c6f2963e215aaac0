/*
 * Asks sums of growing length and ends at the first wrong answer or when the time is up. Begin
 * leads to Ask, and the submit button to CheckAnswer; a right answer goes through Praise to the
 * next Ask, or to End after the last round. _isAsking is true only from Ask until an answer or
 * TimerEnd, and both the keypad and CheckAnswer depend on it. End shows the outcome, turns the
 * play button into the way back and reports through Finish.
 */
using System.Globalization;

namespace FirstMonth.Game.Minigames;

/// <summary>Three sums against a countdown; one slip loses them all.</summary>
public sealed partial class MG_TrainingCounting : TrainingGame
{
    public const int Rounds = 3;

    public bool _isFromTutorial;
    public required Label questionText;
    public required Label answerInput;
    public required Label feedbackText;

    /// <summary>Shown before, between and after the questions.</summary>
    public required Node Panel_GamePlay;
    public required Button submitButton;
    public required Image _imageCv;
    public required Button _gamePlayButton;
    public required Label _buttonGamePlayText;
    public TimerManagerTM _timerManager = null!;

    int currentRound = 1;
    int correctAnswer;

    /// <summary>A sum is waiting for its answer. At any other time the keypad does nothing.</summary>
    bool _isAsking;

    public event Action? Asked;

    /// <summary>With the round, from 1.</summary>
    public event Action<int>? AnsweredRight;

    public override void OnInitializeDataContainer(EmployeeDataContainer profile)
    {
        // Looks for a picture in the current language under the employee's number, and falls back
        // on the profile's own sprite.
        var picture = Localization.FindAsset(ApplicantCatalogue.CvTable, TextOf(profile.Data.employeeID));
        if (picture is null)
            Log.Warning("Localized Asset not Found");
        _imageCv.Sprite = picture ?? profile.Data.CvDataContainer.CvSprite;
        base.OnInitializeDataContainer(profile);
    }

    public void TimerEnd()
    {
        // Closes the sum first, so that a late press on submit is ignored and cannot bring a
        // second result.
        _isAsking = false;
        End("C_timeEnd", isWin: false);
    }

    public void ResetGame()
    {
        StopAllRoutines();
        _timerManager.TimerReset();
        currentRound = 1;
        submitButton.Interactable = true;
        Begin();
    }

    protected override void Start()
    {
        base.Start();
        _buttonGamePlayText.Key = MinigameTexts.Start;
        _gamePlayButton.OnClick.AddListener(Begin);
        submitButton.OnClick.AddListener(CheckAnswer);
    }

    static string TextOf(int number) => number.ToString(CultureInfo.InvariantCulture);

    void Begin()
    {
        _gamePlayButton.Hide();
        // Set already now, because the button is next shown by End, where it leads back.
        _buttonGamePlayText.Key = MinigameTexts.BackToOffice;
        Ask();
    }

    void Ask()
    {
        feedbackText.Text = "";
        Panel_GamePlay.Hide();
        // Must come before ClearInput, which does nothing while no sum is waiting and would leave
        // old input standing.
        _isAsking = true;
        _timerManager.TimerEnable();
        ClearInput();

        // One term more than the round's number: two in the first round, four in the third.
        var terms = new int[currentRound + 1];
        // The loop variable refers to the array's own element, so the assignment inside the log
        // call is what fills the terms.
        foreach (ref var term in terms.AsSpan())
            Log.Info(TextOf(term = Engine.Random.Range(-9, 9)));
        correctAnswer = terms.Sum();
        // Negative terms keep their sign after the plus: 5 and -3 read "5 + -3 = ?", and the
        // answer is 2.
        questionText.Text = string.Join(" + ", terms.Select(TextOf)) + " = ?";
        Asked?.Invoke();
    }

    void CheckAnswer()
    {
        // The submit button stays usable during the pause after a right answer, so a second press
        // has to be turned away here.
        if (!_isAsking)
            return;
        _timerManager.TimerReset();
        _timerManager.TimerDisable();
        // Read before ClearInput empties the label. Empty text or a lone minus does not parse, and
        // ends the game just as a wrong number does.
        var isNumber = int.TryParse(answerInput.Text, CultureInfo.InvariantCulture, out var answer);
        if (!isNumber)
            Log.Info("Masukkan angka yang valid!");
        // Has to run while _isAsking is still true, or the text would stay.
        ClearInput();
        _isAsking = false;

        if (isNumber && answer == correctAnswer)
            Praise();
        else
            End("C_wrongAns", isWin: false);
    }

    void Praise()
    {
        ShowFeedback("C_correctAns");
        // The round goes up only after the pause, so listeners get the one just answered.
        AnsweredRight?.Invoke(currentRound);
        After(1, () =>
        {
            if (currentRound == Rounds)
                End("C_Win", isWin: true);
            else
            {
                currentRound++;
                Ask();
            }
        });
    }

    void End(string feedback, bool isWin)
    {
        ShowFeedback(feedback);
        _gamePlayButton.Show();
        // Takes the place of Begin on the same button, which would otherwise start another sum.
        // The listener removes itself when clicked, so a second click cannot load the office
        // twice.
        _gamePlayButton.OnClick.ReplaceListeners(() =>
        {
            _gamePlayButton.OnClick.RemoveAllListeners();
            this.ReturnToOffice(_isFromTutorial);
        });
        Finish(isWin);
    }

    void ShowFeedback(string key)
    {
        Panel_GamePlay.Show();
        feedbackText.Key = MinigameTexts.Key(key);
    }
}
