/*
 * Owns two complete playthrough states, real and tutorial, and routes PlayerDataContainer and the
 * matching history to the active one. ClearDataFromStartPrologue resets both and makes the
 * tutorial active; ChangePlayerDataContainerToReal switches over afterwards. SetAsNewDay only
 * marks the active state, and the morning's values are written when OnInitialize next runs. Code
 * that keeps a reference to PlayerDataContainer across a switch goes on using the earlier state.
 */
using System.Globalization;

namespace FirstMonth.Game.Core;

/// <summary>Holds the real game state and the tutorial's, and knows which of the two is being played.</summary>
public sealed class DataManager : Singleton<DataManager>
{
    public const int INITIAL_TIMESLOT = 4;
    public const int INITIAL_TIMESLOT_INHOUR = 9;
    public const int INITIAL_TIMESLOT_INMINUTE = 0;

    public required PlayerDataContainer _realPlayerDataContainerToChange;
    public required PlayerDataContainer _tutorialPlayerDataContainerToChange;
    public required ConsistentOutsideofSavefileDataContainer _consistentData;
    public required EmployeeDataContainer _tutorialAnna;
    public required GameSettings _gameSettings;
    public readonly ListHistoryDataContainer _listHistoryDataContainer = new();
    public readonly ListHistoryDataContainer _tutorialListHistoryDataContainer = new();

    /// <summary>
    /// Null means that no choice was made yet, which the property below treats as the real state,
    /// so a loaded game needs no switch.
    /// </summary>
    PlayerDataContainer? _playerDataContainer;

    /// <summary>The active game state: the real one until a new game begins.</summary>
    public PlayerDataContainer PlayerDataContainer => _playerDataContainer ?? _realPlayerDataContainerToChange;

    /// <summary>
    /// Compares references, so the history follows the active state without a switch of its own.
    /// </summary>
    public ListHistoryDataContainer ActiveListHistoryDataContainer =>
        PlayerDataContainer == _tutorialPlayerDataContainerToChange
            ? _tutorialListHistoryDataContainer
            : _listHistoryDataContainer;

    public PlayerDataContainer RealPlayerDataContainerToChange => _realPlayerDataContainerToChange;
    public PlayerDataContainer TutorialPlayerDataContainerToChange => _tutorialPlayerDataContainerToChange;
    public ConsistentOutsideofSavefileDataContainer ConsistentData => _consistentData;
    public GameSettings GameSettings => _gameSettings;

    /// <summary>Sets the morning's values when the scene being entered begins a new day.</summary>
    public void OnInitialize()
    {
        var state = PlayerDataContainer;
        // A fresh tutorial has this mark off, so the 3 slots and hour 11 set by ClearData survive
        // this call.
        if (!state.IsNewDay)
        {
            Log.Info(
                state.IsLoad
                    ? "Initialize data after load and not in new day"
                    : state.SavedCurrentTimeInHour.ToString(CultureInfo.InvariantCulture)
            );
            return;
        }

        Log.Info("Set initial value for player data container");
        state.ChangeCurrentTimeSlot(INITIAL_TIMESLOT);
        // The saved time and the running clock are set together to 9:00; setting one alone would
        // let them disagree.
        state._savedCurrentTimeInHour = state._hours = INITIAL_TIMESLOT_INHOUR;
        state._savedCurrentTimeInMinutes = state._second = INITIAL_TIMESLOT_INMINUTE;
        // The clock may be absent from the scene, and then only the state changes.
        GetInstance<ClockManager>()?.UpdateClockAfterTimeSkip();
    }

    public void SetAsNewDay()
    {
        PlayerDataContainer.ChangeIsNewDayBoolValue(true);
        Log.Info("it is a new day!");
    }

    public void ChangePlayerDataContainerToReal()
    {
        Log.Warning("Data container was changed from tutorial to real");
        _playerDataContainer = _realPlayerDataContainerToChange;
    }

    /// <summary>Starts a new game, at its tutorial.</summary>
    public void ClearDataFromStartPrologue()
    {
        _playerDataContainer = _tutorialPlayerDataContainerToChange;
        _realPlayerDataContainerToChange.ClearData(isTutorial: false);
        // Must follow ClearData, which would empty the inbox again.
        _realPlayerDataContainerToChange.AddEmail(_tutorialAnna);
        _tutorialPlayerDataContainerToChange.ClearData(isTutorial: true);
        _listHistoryDataContainer.ClearHistory();
        _tutorialListHistoryDataContainer.ClearHistory();
        // Comes after the real state is reset, because the rebuild leaves out whoever is in its
        // inbox or roster.
        Require<Constants>().InitializeEmployeeDataContainerAfterStartNewGame();
    }

    protected override void Start()
    {
        if (_gameSettings.CipherProblem is { } problem)
            Log.Error(problem);
    }
}
