/*
 * Supplies an applicant's model and portrait by Id, and builds the CV picture around that same
 * portrait.
 */
namespace FirstMonth.Scenes;

sealed class ApplicantArt : IApplicantArt
{
    public Node Model(Applicant applicant, ModelDetail detail) => Cast.Applicant(applicant.Id, detail);

    public Sprite Portrait(Applicant applicant) => Cast.Portrait(applicant.Id);

    public Sprite CvPicture(Applicant applicant, Locale locale) =>
        Scenes.CvPicture.Of(applicant, locale, Portrait(applicant));
}
