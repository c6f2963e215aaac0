/*
 * Moves the saved time on by one minute a second while the phone is hidden, up to the end of the
 * slot. SetHpHide starts and ends the routine. Hour and minute live only in the player data, so
 * the clock that runs next picks them up there.
 */
namespace FirstMonth.Game.Workday;

/// <summary>Keeps the day running while the phone, and the <see cref="ClockManager"/> with it, is switched off.</summary>
public sealed class ClockPersistentData : Component
{
    public required PlayerDataContainer _playerDataContainer;

    Routine? _ticking;

    public bool IsStopped { get; private set; }
    public bool IsHpHidden { get; private set; }
    public int ClockHours => _playerDataContainer.SavedCurrentTimeInHour;
    public int ClockMinute => _playerDataContainer.SavedCurrentTimeInMinutes;

    public void SetHpHide(bool value)
    {
        IsHpHidden = value;
        // Stopping first keeps a repeated call with true from leaving two routines running, which
        // would add two minutes a second.
        StopClockCoroutine();
        if (value)
            _ticking = StartRoutine(Tick());
    }

    public void StopClockCoroutine()
    {
        if (_ticking is not { IsRunning: true })
            return;
        Log.Info("Stop coroutine");
        _ticking.Stop();
    }

    public void StopClock(bool value) => IsStopped = value;

    public void SetClockHours(int hour) => _playerDataContainer.SetTimeOfDay(hour, ClockMinute);

    public void SetClockMinute(int minute) => _playerDataContainer.SetTimeOfDay(ClockHours, minute);

    IEnumerator<Wait> Tick()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            // The slot's end alone holds the minutes back. IsStopped only records it and keeps the
            // message from repeating each second.
            if (!_playerDataContainer.IsAtSlotEnd())
                _playerDataContainer.AddMinute();
            else if (!IsStopped)
            {
                Log.Info("Stop clock");
                IsStopped = true;
            }
        }
    }
}
