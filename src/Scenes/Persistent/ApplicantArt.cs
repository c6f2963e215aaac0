namespace FirstMonth.Scenes;

sealed class ApplicantArt : IApplicantArt
{
    public Node Model(Applicant applicant, ModelDetail detail) => new Node();

    public Sprite Portrait(Applicant applicant) => Sprite.Load("icons/person");

    public Sprite CvPicture(Applicant applicant, Locale locale) =>
        Scenes.CvPicture.Of(applicant, locale, Portrait(applicant));
}
