/*
 * Runs the mouse game from spawning to result. CountDownManager calls SpawnMice once a round is
 * announced; Update then looks for a tapped mouse and compares its number with currentNumber. A
 * match starts Swat, which raises the number and goes on to EndRound once it passes numberOfMice;
 * a mismatch goes to StartOver. A loss comes from TimerManager, which calls DestroyMouse and
 * ShowResult when the time is up.
 */
namespace FirstMonth.Game.Minigames;

/// <summary>Three rounds of numbered mice, to be tapped in order. The mice run under this component's node.</summary>
public sealed partial class MG_MouseManager : Component
{
    public const int Rounds = 3;

    /// <summary>How far from the camera the mice run.</summary>
    public const float FloorDepth = 94;

    public required Func<MouseClass> mousePrefab;

    /// <summary>By the mouse's number, so the first is not used.</summary>
    public required IReadOnlyList<Color> _mouseColor;
    public required Node PanelCountDown;
    public required Label countDownText;
    public required Node exitgameButton;
    public required CursorManager _cursorManager;
    public required CountDownManager _countDownManager;
    public TimerManager _timerManager = null!;

    readonly List<MouseClass> MiceList = [];

    /// <summary>A wrong number was tapped, and the count begins again.</summary>
    public event Action? Mistaken;

    /// <summary>With true for a win.</summary>
    public event Action<bool>? Finished;

    public int numberOfMice { get; private set; } = 5;
    public int round { get; private set; } = 1;

    /// <summary>The number to tap next.</summary>
    public int currentNumber { get; private set; } = 1;

    public void SpawnMice()
    {
        // Numbers start at 1 and also index _mouseColor, so that list needs one entry more than
        // the largest round has mice. Starting from 5 mice, the third round has 7 and needs 8
        // colours.
        for (var number = 1; number <= numberOfMice; number++)
        {
            var mouse = mousePrefab();
            var place = new Vector2(Engine.Random.Range(0.1f, 0.9f), Engine.Random.Range(0.1f, 0.9f));
            Node.Add(mouse.Node).Position = Engine.MainCamera.FromViewport(new(place, FloorDepth));
            mouse.SetNumber(number);
            mouse._coat.Tint = _mouseColor[number];
            var facing = int.IsOddInteger(number) ? -1 : 1;
            mouse.SetDirection(facing, facing);
            MiceList.Add(mouse);
        }
        // Must follow the loop, since SetSpeeds reaches only the mice already in MiceList.
        SetSpeeds();
    }

    public void DestroyMouse()
    {
        foreach (var mouse in MiceList)
            mouse.Node.Destroy();
        MiceList.Clear();
    }

    /// <summary>Ends the game as won, wherever it stands.</summary>
    public void OnCompleteGame()
    {
        RecordWin();
        ShowResult(isWin: true);
    }

    internal void ShowResult(bool isWin)
    {
        PanelCountDown.Show();
        countDownText.Text = Localization.Get(MinigameTexts.Table, isWin ? "MG_TTR_WIN" : "MG_TTR_ROUNDOVER");
        this.PlayResultSound(isWin);
        exitgameButton.Show();
        _cursorManager.ClearTrail();
        Engine.Display.Cursor = null;
        Finished?.Invoke(isWin);
    }

    protected override void Start()
    {
        this.Bgm.PlayMGBullaBGM();
        // The count set on CountDownManager replaces the initial value here, and each later round
        // adds one to it.
        numberOfMice = _countDownManager.numberOfMice;
        var record = Require<CatGamePersistentData>();
        // Set at the start, so the bedroom learns of the game after a loss as well; the win is
        // recorded separately in RecordWin.
        record.SetIsFromMiniGame(true);
        record.SetIsFromCatMiniGame(true);
    }

    protected override void Update()
    {
        if (!Engine.Input.PointerPressed || isMouseLocked)
            return;
        // The pointer is projected to the depth at which the mice are placed, so that the point
        // found matches where they are seen.
        var point = Engine.MainCamera.FromScreen(Engine.Input.PointerPosition, FloorDepth).XY();
        if (Engine.Physics.OverlapPoint(point)?.Node.GetComponent<MouseClass>() is not { } mouse)
            return;
        // Needed before Swat starts, because it picks the paw by this X: below 0.5 the left one,
        // otherwise the right.
        _viewPos = Engine.MainCamera.ToViewport(mouse.Node.Position);
        Log.Info(FormattableString.Invariant($"{mouse.Node.Position}"));
        if (mouse.mouseNumber == currentNumber)
            StartRoutine(Swat(mouse));
        else
            StartOver();
    }

    void StartOver()
    {
        Log.Info("Wrong number! Resetting...");
        // Swatted mice come back too. With 1 and 2 caught, a tap on 4 finds 3 expected, so both
        // run again and 1 is next.
        currentNumber = 1;
        // A swat sets its mouse's speed to 0, so freeing the mouse below would not be enough to
        // make it run.
        SetSpeeds();
        foreach (var mouse in MiceList)
        {
            mouse.ShowSwatted(false);
            mouse.setColider(true);
            mouse.Animator.SetBool(MouseClass.DeadFlag, false);
        }
        Mistaken?.Invoke();
    }

    void SetSpeeds()
    {
        // Five mice run at 7, six at 8 and seven at 9. With any other count they keep the speed
        // they have.
        if (numberOfMice is < 5 or > 7)
            return;
        foreach (var mouse in MiceList)
            mouse.moveSpeed = numberOfMice + 2;
    }

    IEnumerator<Wait> EndRound()
    {
        currentNumber = 1;
        DestroyMouse();
        if (round == Rounds)
        {
            // Stops the timer before the short wait, so that it cannot run out and report a loss
            // in between.
            RecordWin();
            yield return Wait.Seconds(0.4f);
            ShowResult(isWin: true);
            yield break;
        }
        // Swat has just resumed the timer. Left ticking, it could end the game while the next
        // round is being announced.
        _timerManager.TimerDisable();
        round++;
        numberOfMice++;
        // The round has already been raised, so 2 here means that the first has just been won.
        yield return Wait.For(
            round == 2 ? _countDownManager.StartCountdownRoundTwo() : _countDownManager.StartCountdownRoundThree()
        );
    }

    void RecordWin()
    {
        Require<CatGamePersistentData>().SetIsWinValue(true);
        _timerManager.TimerDisable();
        MiceList.Clear();
    }
}
