/*
 * Runs one attempt at stopping a timer by feel. The main button changes its listener at each
 * stage: Gamestart, then OnClick once SetUp has drawn a target, then ExitGame after the result.
 * Update counts only while gameActive is true, which lasts from SetUp to the click that stops the
 * timer.
 */
namespace FirstMonth.Game.Minigames;

/// <summary>Stop the timer in the target's second, though it hides long before. One button starts, stops and leaves.</summary>
public sealed class MG_TrainingManager : TrainingGame
{
    /// <summary>
    /// From this second on the timer is out of sight but still counts.
    /// </summary>
    public const float SecondsOnShow = 4;

    public required Label timerText;
    public required Label targetTimeText;

    /// <summary>The result; its own picture is for a win only.</summary>
    public required Image panel;
    public required Label IndikatorText;
    public required Button button_main;
    public required Label button_main_Text;

    /// <summary>Takes the hidden timer's place.</summary>
    public required Node asseticon;
    public required Node _employeePos;
    public bool _isTutorial;

    float timer;
    float targetTime;
    bool gameActive;

    public event Action? TimerStarted;

    public override void OnInitializeDataContainer(EmployeeDataContainer profile)
    {
        _employeePos.Add(profile.Data.employeeModel(ModelDetail.CloseUp));
        Log.Info("employee");
        base.OnInitializeDataContainer(profile);
    }

    public void Gamestart()
    {
        // Hidden until SetUp shows it again, so Gamestart cannot be clicked twice during the two
        // seconds.
        button_main.Hide();
        IndikatorText.Text = Localization.Fixed("GO!");
        After(2, SetUp);
    }

    public void OnClick()
    {
        if (!gameActive)
            return;
        gameActive = false;
        // Any moment within the target's second wins: with a target of 9, stopping at 9.00 or 9.98
        // gives 9, while 10.01 gives 10 and loses. Both sides are whole numbers, so comparing them
        // exactly is sound.
        timer = MathF.Floor(timer);
        var isWin = timer == targetTime;
        Log.Info(isWin ? "YOU WIN!" : "YOU LOSE!");

        // Only the panel's own picture depends on the win; the panel itself is shown either way.
        panel.Enabled = isWin;
        panel.Show();
        asseticon.Hide();
        IndikatorText.Key = MinigameTexts.Key(isWin ? "TT_win" : "TT_lose");
        // Undoes the hiding in Update, so that the player sees the second in which the timer
        // stopped.
        timerText.Alpha = 1;
        timerText.Text = FormattableString.Invariant($"{timer:0}");
        button_main_Text.Key = MinigameTexts.BackToOffice;
        button_main.OnClick.ReplaceListeners(ExitGame);
        Finish(isWin);
    }

    public void ExitGame()
    {
        timerText.Text = targetTimeText.Text = "";
        gameActive = false;
        timer = targetTime = 0;
        this.ReturnToOffice(_isTutorial);
    }

    public void PlaySFXTyping() => this.Sfx.SFXTyping();

    protected override void Start()
    {
        base.Start();
        this.Bgm.PlayTraing();
        button_main.OnClick.AddListener(Gamestart);
    }

    protected override void Update()
    {
        if (!gameActive)
            return;
        timer += DeltaTime;
        if (timer < SecondsOnShow)
            timerText.Text = FormattableString.Invariant($"{timer:0.00}");
        else
        {
            // Made transparent rather than stopped; its text stays at the last value shown until
            // OnClick writes the result.
            timerText.Alpha = 0;
            asseticon.Show();
        }
    }

    void SetUp()
    {
        Every(3, PlaySFXTyping);
        button_main.Show();
        button_main.OnClick.ReplaceListeners(OnClick);
        button_main_Text.Key = MinigameTexts.Key("Stop Time");
        // A whole number of at least 7, so the target always lies beyond the 4 seconds in which
        // the timer can be read.
        targetTime = MathF.Floor(Engine.Random.Range(7f, 15f));
        targetTimeText.Text = FormattableString.Invariant($"{targetTime:0}");
        timer = 0;
        panel.Hide();
        // Set once target and timer are ready, since from here on Update counts and a click is
        // judged.
        gameActive = true;
        TimerStarted?.Invoke();
    }
}
