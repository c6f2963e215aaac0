/*
 * Counts down in Update, turns the seconds needle to match and raises the finished event once per
 * run. A separate routine plays the tick each second while the stop flag is down. OnResetTimer
 * refills the time and clears that flag, so it both starts and restarts the clock.
 */
namespace FirstMonth.Game.Hiring;

/// <summary>The countdown clock on the interview desk.</summary>
public sealed class Timer : Component
{
    const float DegreesPerStep = 6;

    public bool stopTimer;
    public float _totalDurations = 60;

    /// <summary>The tutorial starts the clock itself.</summary>
    public bool _isTutorial;
    public required GameEventNoParam _onTimerFinished;
    public required Node _detikNeedle;
    public required Node _menitNeedle;

    float _countdownTime = 180;
    Routine? _tick;

    /// <summary>The seconds that are left.</summary>
    public float CountdownTime
    {
        get => _countdownTime;
        set => _countdownTime = Math.Max(0, value);
    }

    public void StartTimer() => OnResetTimer();

    public void OnResetTimer()
    {
        stopTimer = false;
        CountdownTime = _totalDurations;
        PlaceSecondsNeedle();
    }

    public void OnStopTimer() => stopTimer = true;

    public void StopSfxClockTick() => _tick?.Stop();

    protected override void Start()
    {
        if (!_isTutorial)
            OnResetTimer();
        _tick = Every(1, Tick);
    }

    protected override void Update()
    {
        if (stopTimer)
            return;
        if (CountdownTime > 0)
        {
            CountdownTime -= DeltaTime;
            PlaceSecondsNeedle();
            // The frame that uses up the last of the time still leaves here, so the event goes out
            // in the next Update.
            return;
        }

        _menitNeedle.LocalRotation *= Rotations.Euler(0, -DegreesPerStep, 0);
        Log.Info("Timer expired!");
        // Set before the raise, so a listener that resets the clock keeps it running.
        stopTimer = true;
        _onTimerFinished.Raise();
    }

    protected override void OnDestroy() => GetInstance<SfxManager>()?.StopSFX();

    void Tick()
    {
        if (!stopTimer)
            this.Sfx.SFXClockTick();
    }

    /// <summary>
    /// The cast drops the fraction, so the needle jumps once a second: 42.7 seconds left gives 42 *
    /// 6 = 252 degrees.
    /// </summary>
    void PlaceSecondsNeedle() => _detikNeedle.Yaw = (int)CountdownTime * DegreesPerStep;
}
