namespace FirstMonth.Game.Hiring;

/// <summary>The inbox's reading pane. Each response takes the sender's applicant number as its payload.</summary>
public sealed class UI_Email : Component
{
    /// <summary>The tutorial has one e-mail, and its scene has already filled the pane with it.</summary>
    public bool _isFromTutorial;
    public required Node _openEmailScrollView;
    public required Label _openEmailName;
    public required Label _openEmailJobTitle;
    public required Image _openEmailImagePP;
    public required Label _openEmailSubject;
    public required Label _openEmailBody;
    public required Image _openEmailImageCV;

    public void OnUpdateEmailUI(Component sender, object? data)
    {
        _openEmailScrollView.Show();
        if (data is int id && !_isFromTutorial)
            ShowApplication(Require<Constants>().GetEmployeeDataContainerByID(id));
    }

    public void OnUpdateEmailNotificationUI(Component sender, object? data)
    {
        _openEmailScrollView.Show();
        if (data is not int id)
            return;
        var notice = Require<Constants>().GetEmployeeNotificationDataContainerByID(id);
        Fill(notice, "SUBJEK_EMAIL_QUIT", "EMAIL_CONTENT_QUIT");
    }

    /// <summary>The CV's picture was set along with the e-mail, so there is nothing left to do.</summary>
    public void OnUpdateEmailCV(Component sender, object? data) { }

    public void ShowApplication(EmployeeDataContainer applicant) => Fill(applicant, "SUBJEK_EMAIL", "EMAIL_CONTENT");

    void Fill(EmployeeDataContainer profile, string subjectKey, string bodyKey)
    {
        var data = profile.Data;
        _openEmailName.Text = data.nameEmail;
        _openEmailJobTitle.Text = Localization.Find(profile, "TITLE_JOB") ?? data.TitleJob;
        _openEmailImagePP.Sprite = data.ImageEmail;
        _openEmailImageCV.Sprite = Localization.FindCv(profile) ?? data.CvDataContainer?.CvSprite;
        _openEmailSubject.Text = Localization.Find(profile, subjectKey) ?? data.subjekEmail;
        _openEmailBody.Text = Localization.Find(profile, bodyKey) ?? data.contentEmail;
    }
}
