namespace FirstMonth.Game.Core;

/// <summary>Writes and reads the one save file. A save is checked whole before any of it is written or applied.</summary>
public sealed partial class SaveManager : Component
{
    public const string SaveFileName = "savefileEA.json";
    const float ContactListDelay = 0.5f;
    const float ToastSeconds = 3;

    public Node? _diaryOpen;

    /// <summary>What was loaded, while the fade to its scene is under way.</summary>
    PlayerDataClass? _playerDataClass;

    /// <summary>The last load, or reading of the contact list, succeeded.</summary>
    public bool IsLoadSuccessful { get; private set; }
    public bool HasSaveFile => Engine.Storage.Exists(SaveFileName);

    DataManager Data => Require<DataManager>();
    Constants Catalogue => Require<Constants>();
    MusicPersistentData Music => Require<MusicPersistentData>();
    public SaveCheck Rules => field ??= new(Catalogue, Localization, this.Bgm.BgmList.Count);
    string savedPath => Engine.Storage.PathOf(SaveFileName);
    string savePathOption => Engine.Storage.PathOf(OptionsFileName);

    /// <summary>In the office the laptop's own list is the inbox.</summary>
    List<EmployeeDataContainer>? LiveInbox =>
        SceneIndex == SceneIds.Office ? GetInstance<EmailGenerator>()?.EmployeeEmail : null;

    public void SaveGameData()
    {
        var record = SaveMapping.ToRecord(this.GameState, LiveInbox ?? this.GameState.SavedEmployeesEmail);
        record.isMusicPlaying = Music.IsMusicPlaying;
        LogEntries(record);
        // A save is asked for: a refusal is told again, even when a slider has already been refused.
        _optionsUnsaved = false;
        OptionSaveModel();
        OnSaveData(record);
    }

    public void OnSaveData(PlayerDataClass data)
    {
        try
        {
            ProcessSave(data);
        }
        catch (Exception failure) when (SaveJson.IsFileFault(failure))
        {
            Log.Error("Failed to save game: " + failure.Message);
            Tell("SaveFailed");
        }
    }

    public void OnLoadData()
    {
        Log.Info("Load Data");
        ProcessLoad();
    }

    public void ProcessLoad()
    {
        if (ReadForLoad() is not { } record)
            return;
        if (ReadOptions() is { } options)
            ApplyOptions(options);
        Resume(record);
    }

    /// <summary>Loads the save and leaves the options alone. It fades in any case: to the menu, after a failure.</summary>
    public void ProcessContinue()
    {
        if (ReadForLoad() is { } record)
            Resume(record);
        else
            GoTo(SceneIds.MainMenu);
    }

    /// <summary>Copies the loaded record into the real game state.</summary>
    public void LoadDataToDM()
    {
        if (_playerDataClass is not { } record)
            return;
        var state = Data.RealPlayerDataContainerToChange;
        SaveMapping.Restore(record, state, Catalogue);
        Data._listHistoryDataContainer.ClearHistory();
        state.SavedBankHistory.ForEach(Data._listHistoryDataContainer.AddHistory);
        if (LiveInbox is { } inbox)
            SaveMapping.Refill(inbox, state.SavedEmployeesEmail);
        Music.SetMusicPlaying(record.isMusicPlaying);
    }

    /// <summary>Brings back the contact list alone, so that a new game keeps it too.</summary>
    public void OnLoadSavedEmployeeDex()
    {
        if (!HasSaveFile)
            return;
        Log.Info("On load saved employee dex");
        if (ReadSave() is not { } record)
            return;
        Data.ChangePlayerDataContainerToReal();
        Log.Info("Saved Employee Dex loaded from " + savedPath);
        SaveMapping.RestoreContacts(record, this.GameState, Catalogue);
    }

    public void OnOpenDiary(bool OPDBool) => _diaryOpen?.Active = OPDBool;

    protected override void Start()
    {
        if (SceneIndex == SceneIds.MainMenu)
            After(ContactListDelay, OnLoadSavedEmployeeDex);
    }

    // The old scene plays on under the fade: its clock ticks, and it hands over its own day as it is left. None of
    // that belongs in the loaded game, so the record has the last word.
    protected override void OnDestroy()
    {
        if (GetInstance<DataManager>() is not null)
            LoadDataToDM();
    }

    void ProcessSave(PlayerDataClass record)
    {
        Rules.Check(record);
        WriteFile(SaveFileName, record);
        Log.Info("Game saved to " + savedPath);
    }

    PlayerDataClass? ReadForLoad()
    {
        if (!HasSaveFile)
        {
            Log.Warning("Save file not found");
            IsLoadSuccessful = false;
            Tell("NoSave");
            return null;
        }
        Log.Info("On load");
        var record = ReadSave();
        if (record is null)
            Tell("LoadFailed");
        return record;
    }

    PlayerDataClass? ReadSave()
    {
        IsLoadSuccessful = false;
        try
        {
            var length = Engine.Storage.Length(SaveFileName);
            if (length > Rules.MostFileLength)
                throw new InvalidDataException($"The file has {length} bytes, more than any month can fill.");
            var record = Rules.Read(ReadFile(SaveFileName) ?? "");
            IsLoadSuccessful = true;
            return record;
        }
        catch (Exception failure) when (SaveJson.IsFileFault(failure))
        {
            Log.Error("Failed to load game: " + failure.Message);
            return null;
        }
    }

    void Resume(PlayerDataClass record)
    {
        Data.ChangePlayerDataContainerToReal();
        Log.Info("Game loaded from " + savedPath);
        LogEntries(record);
        _playerDataClass = record;
        LoadDataToDM();
        GoTo(record.savedSceneIndex);
    }

    void GoTo(int sceneIndex)
    {
        this.Bgm.FadeOut();
        Log.Info("Restarting scene...");
        Require<SceneHandler>().LoadSceneByIndexWithTransition(sceneIndex);
    }

    void LogEntries(PlayerDataClass record)
    {
        record.savedEmployee.ForEach(entry => Log.Info("register employee class " + entry.GetType().Name));
        record.savedEmployeeEmailID.ForEach(entry => Log.Info("register employee email " + entry.GetType().Name));
        record.savedBankHistory.ForEach(entry => Log.Info("register bank history " + entry.GetType().Name));
    }

    void Tell(string key) => GetInstance<ToastManager>()?.ShowToast(Localization.Get("SaveTable", key), ToastSeconds);

    string? ReadFile(string name) => EncryptionUtility.LoadEncryptedJson(Engine.Storage, name, Data.GameSettings);

    void WriteFile<T>(string name, T record) =>
        EncryptionUtility.SaveEncryptedJson(Engine.Storage, name, SaveJson.Write(record), Data.GameSettings);
}
