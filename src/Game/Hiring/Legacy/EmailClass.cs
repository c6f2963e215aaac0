namespace FirstMonth.Game.Hiring;

/// <summary>An e-mail as plain text, from before e-mails were applicant profiles.</summary>
public sealed class EmailClass
{
    public string Name = "";
    public string Email = "";
    public string Subject = "";
    public string Body = "";
    public string Attachment = "";

    public void SendEmail(Log log) => log.Info("Email Sent");
}
