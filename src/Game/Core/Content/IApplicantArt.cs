namespace FirstMonth.Game.Core;

/// <summary>What an applicant looks like. Sprites should do no work until they are drawn.</summary>
public interface IApplicantArt
{
    /// <summary>A new, detached model. Its child 0 carries the presentation handlers.</summary>
    Node Model(Applicant applicant, ModelDetail detail);

    Sprite Portrait(Applicant applicant);

    Sprite CvPicture(Applicant applicant, Locale locale);
}
