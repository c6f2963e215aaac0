namespace FirstMonth.Game.Hiring;

/// <summary>Rolls the applications that a job post brings, keeps the live inbox and lists it on the laptop.</summary>
public sealed class EmailGenerator : Singleton<EmailGenerator>
{
    const int SlotsPerDay = 4;

    public required Func<EmailItem> _emailPrefab;
    public required Widget _emailContainer;

    // One entry for each slot of the day, the morning's first. Chances are in percent.
    public required List<int> _numberOfEmailPull;
    public required List<int> _newEmailChances;
    public required List<int> _greenFlagChances;
    public required List<int> _redFlagChances;
    public required List<int> _nonHumanFlagChances;

    public bool _isTutorial;

    /// <summary>The tint of a quit notice in the list.</summary>
    public string hexColor = "#C8C8C8";

    /// <summary>The last roll brought news, so the laptop should chime.</summary>
    public bool hasPlayed;

    readonly List<EmployeeDataContainer> _employeeEmail = [];

    /// <summary>The live inbox itself, in order of arrival.</summary>
    public List<EmployeeDataContainer> EmployeeEmail => _employeeEmail;

    EmailManager Manager => Node.Get<EmailManager>();
    int CurrentSlot => Require<TimeSlotManager>().CurrentTimeSlot;

    public void Initialize() => LoadSavedEmployeeEmailFromDataContainer();

    public void LoadSavedEmployeeEmailFromDataContainer()
    {
        var saved = this.GameState.SavedEmployeesEmail;
        if (saved.Count == 0)
            return;
        LoadEmployeeEmailNotification();
        Log.Info("Reinitialize employee data container after load");
        Log.Info($"{saved.Count}");
        GetInstance<Constants>()?.InitializeEmployeeDataContainerAfterStartNewGame();
    }

    /// <summary>
    /// Takes in whatever of the saved inbox is not here yet. A morning's quit notices may come before or after the
    /// laptop has started, so nothing is ever added twice.
    /// </summary>
    public void LoadEmployeeEmailNotification()
    {
        foreach (var email in this.GameState.SavedEmployeesEmail)
            if (!_employeeEmail.Contains(email))
                _employeeEmail.Add(email);
    }

    /// <summary>Rolls for the slot that is being spent.</summary>
    public void SpawnEmail()
    {
        if (_isTutorial)
            return;
        hasPlayed = false;
        if (!Require<Constants>().GetIsHiringValue())
        {
            Log.Info("No hiring is posted");
            return;
        }

        // The live inbox replaces the saved one below, so it must be whole even if the laptop has not started yet.
        LoadEmployeeEmailNotification();
        Log.Info($"Get total email in current timeslot {CurrentSlot}");
        for (var i = 0; i < GetTotalEmailPerTimeSlot(); i++)
            RollForEmail();
        Log.Info("Save added email to data container");
        Manager.OnSaveCurrentEmail();
    }

    public void DecideEmployeeEmailFlag()
    {
        var roll = RollPercent();
        Log.Info($"Flag random value: {roll}");
        // A pool may hold somebody twice, as one who was fired is given back to it wherever she already is; the second
        // draw of her in the same slot finds her in this inbox, which is saved only once the slot's rolls are done.
        if (DrawApplicant(roll) is { } applicant && !_employeeEmail.Contains(applicant))
            _employeeEmail.Add(applicant);
    }

    public float GetTotalEmailPerTimeSlot() => ForThisSlot(_numberOfEmailPull);

    public int GetNewEmailProbability() => ForThisSlot(_newEmailChances);

    // The three are running totals: the upper ends of three bands of one roll.
    public int GetGreenFlagProbability() => ForThisSlot(_greenFlagChances);

    public int GetRedFlagProbability() => GetGreenFlagProbability() + ForThisSlot(_redFlagChances);

    public int GetNonHumanFlagProbability() => GetRedFlagProbability() + ForThisSlot(_nonHumanFlagChances);

    public bool DetectEmployeeEmailAdd() => hasPlayed;

    public void RemoveEmail(EmployeeDataContainer email) => _employeeEmail.Remove(email);

    public void GenerateEmails()
    {
        _emailContainer.DestroyChildren();
        foreach (var email in _employeeEmail)
            _emailContainer.Add(ItemFor(email));
    }

    Button ItemFor(EmployeeDataContainer email)
    {
        var (data, item) = (email.Data, _emailPrefab());
        item.Root.OnClick.AddListener(() => this.Sfx.SFXLaptopClickButton());
        if (data.isQuitEmail)
        {
            item.Root.OnClick.AddListener(() => Manager.OnClickOpenNotificationEmail(data.employeeID));
            if (Color.TryParse(hexColor, out var tint))
                item.Root.Fill = tint;
            else
                Log.Error("Hex Color tidak valid!");
        }
        else
            item.Root.OnClick.AddListener(() => Manager.OnClickOpenEmail(data.employeeID));

        item.Sender.Text = data.nameEmail;
        item.JobTitle.Text = Localization.Find(email, "TITLE_JOB") ?? data.TitleJob;
        item.Picture.Sprite = data.ImageEmail;
        return item.Root;
    }

    void RollForEmail()
    {
        Log.Info($"New Email Chances in time slot {CurrentSlot}");
        var roll = RollPercent();
        Log.Info($"Email chances random value: {roll}");
        if (roll > GetNewEmailProbability())
        {
            Log.Info("No new email");
            return;
        }

        Log.Info("New email");
        hasPlayed = true;
        DecideEmployeeEmailFlag();
    }

    EmployeeDataContainer? DrawApplicant(int roll)
    {
        var pools = Require<Constants>();
        if (roll <= GetGreenFlagProbability())
        {
            Log.Info("Green flag employee email");
            return pools.GetGreenFlagEmployeeEmail();
        }
        if (roll <= GetRedFlagProbability())
        {
            Log.Info("Red flag employee email");
            return pools.GetRedFlagEmployeeEmail();
        }
        if (roll <= GetNonHumanFlagProbability())
        {
            Log.Info("Non human employee email");
            return pools.GetNonHumanEmployeeEmail();
        }
        return null;
    }

    int RollPercent() => Engine.Random.Range(1, 101);

    /// <summary>Nobody writes outside the four slots.</summary>
    int ForThisSlot(List<int> values) => values.ElementAtOrDefault(SlotsPerDay - CurrentSlot);
}
