/*
 * Drives the laptop's mail pane in step with the EmailGenerator on the same node, which owns the
 * live inbox and builds the list. OpenEmail refreshes that list, and a click on an item comes back
 * to OnClickOpenEmail or OnClickOpenNotificationEmail. Both go through Select, which stores the
 * sender for the interview and rewires the pane's shared buttons. OnClickOpenInterview then takes
 * the application out of both inboxes and changes the scene.
 */
namespace FirstMonth.Game.Hiring;

/// <summary>Opens and closes the laptop, and leads from an e-mail to its CV and to the interview.</summary>
public sealed class EmailManager : Component
{
    public required Node Laptop;
    public required Node Email;
    public required Node openEmailScrollView;
    public required Button openEmailButtonCV;
    public required Button openEmailButtonInterview;
    public required Node openCV;
    public OfficeEmployeeManager _officeEmployeeManager = null!;
    public int MAXEmployee = 4;
    public TabManager _tabManager = null!;
    public required GameEvent _onIsOpenEmail;
    public required GameEvent _onUpdateEmailUI;
    public required GameEvent _onUpdateEmailNotificationUI;
    public required GameEvent _onUpdateEmailCV;

    /// <summary>Set in the tutorial only, which then decides by itself when the interview starts.</summary>
    public GameEventNoParam? _onTriggerEmailRightPanelTutorialStep3;

    EmailGenerator Generator => Node.Get<EmailGenerator>();

    public void OnInitialize()
    {
        // The saved inbox must be taken in before OpenEmail builds the list from it.
        Generator.Initialize();
        OpenEmail();
    }

    public void OnOpenLaptop()
    {
        _onIsOpenEmail.Raise(this, true);
        Laptop.Show();
        OpenEmail();
    }

    public void laptopclose()
    {
        _onIsOpenEmail.Raise(this, false);
        Laptop.Hide();
        _tabManager.SwitchTab(1);
    }

    public void OpenEmail()
    {
        Email.Show();
        openEmailScrollView.Hide();
        Generator.GenerateEmails();
        // Checked at each refresh of the list: with 3 employees the button works, with 4 it does
        // not.
        openEmailButtonInterview.Interactable = _officeEmployeeManager.ListOfCurrentEmployeeClass.Count < MAXEmployee;
    }

    public void CloseEmail() => Email.Hide();

    public void OnClickOpenEmail(int IdEMail)
    {
        // Undoes the hiding done by a quit notice that was opened earlier.
        if (_onTriggerEmailRightPanelTutorialStep3 is null)
            openEmailButtonInterview.Show();
        Log.Info($"Opened email id: {IdEMail}");
        _onUpdateEmailUI.Raise(this, IdEMail);
        _onTriggerEmailRightPanelTutorialStep3?.Raise();
        // Must precede the two AddListener calls, since Select strips the interview button's
        // listeners.
        Select(Require<Constants>().GetEmployeeDataContainerByID(IdEMail));
        openEmailButtonInterview.OnClick.AddListener(() => OnClickOpenInterview(IdEMail));
        openEmailButtonInterview.OnClick.AddListener(() => this.Sfx.SFXLaptopClickButton());
    }

    public void OnClickOpenNotificationEmail(int IdEMail)
    {
        Log.Info($"Opened notification email id: {IdEMail}");
        _onUpdateEmailUI.Raise(this, IdEMail);
        _onUpdateEmailNotificationUI.Raise(this, IdEMail);
        // The same number indexes a separate list here, so id 3 gives the third quit notice, not
        // the third applicant.
        Select(Require<Constants>().GetEmployeeNotificationDataContainerByID(IdEMail));
        openEmailButtonInterview.Hide();
    }

    public void OnClickOpenCV(int IdCV)
    {
        openCV.Show();
        _onUpdateEmailCV.Raise(this, IdCV);
    }

    public void OnCLickCloseCV() => openCV.Hide();

    /// <summary>The e-mail is gone from here on, however the interview ends.</summary>
    public void OnClickOpenInterview(int IdEMail)
    {
        Log.Info("Change Interview");
        var applicant = Require<Constants>().GetEmployeeDataContainerByID(IdEMail);
        // Both inboxes must lose the e-mail. Left in the saved one, it would be merged back by
        // LoadEmployeeEmailNotification; and saving the live one cannot clear the last e-mail,
        // because ChangeSavedEmployeesEmail ignores an empty list.
        Generator.RemoveEmail(applicant);
        this.GameState.RemoveEmail(applicant);
        Require<SceneHandler>().OpenInterviewScene();
    }

    public void OnSaveCurrentEmail()
    {
        Log.Info("On save email");
        // Replaces the saved inbox, so the live one must already contain every saved e-mail;
        // SpawnEmail merges them first.
        this.GameState.ChangeSavedEmployeesEmail(Generator.EmployeeEmail);
    }

    protected override void Start() => OnInitialize();

    protected override void OnDestroy()
    {
        openEmailButtonCV.OnClick.RemoveAllListeners();
        openEmailButtonInterview.OnClick.RemoveAllListeners();
    }

    /// <summary>Nothing of the e-mail that was open before may stay on the pane's buttons.</summary>
    void Select(EmployeeDataContainer sender)
    {
        Require<InterviewPersistentData>().OnSetCurrentEmployeeDataContainer(sender);
        // Without replacement, one click would open the CV of each sender selected so far.
        openEmailButtonCV.OnClick.ReplaceListeners(() => OnClickOpenCV(sender.Data.employeeID));
        openEmailButtonInterview.OnClick.RemoveAllListeners();
    }
}
