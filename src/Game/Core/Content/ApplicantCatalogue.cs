/*
 * Turns each applicant's written record into two containers, in one pass of the constructor: the
 * profile, and a copy of its data with the mail changed to a resignation. Both take their texts in
 * English, except for one Indonesian mail body. The CV pictures also go to the localisation under
 * the applicant's table name, so that a screen can get the one for its language.
 */
namespace FirstMonth.Game.Core;

/// <summary>One running game's own profiles and quit notices, both in the order of the applicants' ids.</summary>
public sealed class ApplicantCatalogue
{
    public const string CvTable = "CVTable";
    /// <summary>
    /// An id, not an index: as ids run from 1 without a gap, this profile is Profiles[30].
    /// </summary>
    public const int TutorialApplicantId = 31;

    /// <summary>Also puts each CV's picture, in each language, among the localisation's assets.</summary>
    public ApplicantCatalogue(IReadOnlyList<Applicant> applicants, IApplicantArt art, Localization localization)
    {
        List<EmployeeDataContainer> profiles = [];
        List<EmployeeDataContainer> quitNotices = [];
        foreach (var applicant in applicants)
        {
            // Made once per language here, so later look-ups only index the array. That needs
            // Locale.Available to be in the order of Locale.Index.
            var pictures = Locale.Available.Select(locale => art.CvPicture(applicant, locale)).ToArray();
            localization.AddAsset(CvTable, applicant.Table, locale => pictures[locale.Index]);

            var data = Profile(applicant, art, Cv(applicant, pictures[Locale.English.Index]));
            profiles.Add(new(data));
            // The data is a struct, so the notice has its own fields, and marking a profile as
            // quit leaves its notice alone. The lists, CV and sprites inside are still shared by
            // both.
            quitNotices.Add(new(AsQuitNotice(data, applicant)));
        }
        (Profiles, QuitNotices) = (profiles, quitNotices);
    }

    public IReadOnlyList<EmployeeDataContainer> Profiles { get; }
    public IReadOnlyList<EmployeeDataContainer> QuitNotices { get; }

    static EmployeeDataContainer.DataStructure Profile(Applicant applicant, IApplicantArt art, CvDataContainer cv)
    {
        var portrait = art.Portrait(applicant);
        // The model stays a function, so each call asks the art for a new one at the detail
        // wanted. isQuitEmail is not set and so is false.
        return new()
        {
            employeeModel = detail => art.Model(applicant, detail),
            _currentEmployeeFlag = applicant.Flag,
            _gender = applicant.Gender,
            employeeName = applicant.Name,
            employeePosition = English(applicant, "POSITION"),
            employeeAge = applicant.Age,
            employeeID = applicant.Id,
            interviewAnswer1 = English(applicant, "INT_1"),
            interviewAnswer2 = English(applicant, "INT_2"),
            interviewAnswer3 = English(applicant, "INT_3"),
            nameEmail = applicant.Sender,
            TitleJob = English(applicant, "TITLE_JOB"),
            subjekEmail = English(applicant, "SUBJEK_EMAIL"),
            contentEmail = English(applicant, "EMAIL_CONTENT"),
            contentEmail_ID = applicant.TextIn(Locale.Indonesian, "EMAIL_CONTENT"),
            ImageEmail = portrait,
            CvDataContainer = cv,
            ImagePP = portrait,
            baseProductivityPoint = applicant.Points,
            sicknessChance = applicant.SicknessChance,
            baseSalary = applicant.Salary,
            DialogueCallEmployeeOffice = CallLines(applicant, "CALL_OFF"),
            DialogueCallUmmuOffice = CallLines(applicant, "U_CALL_OFF"),
            DialogueCallEmployeeDorm = CallLines(applicant, "CALL_DORM"),
            DialogueCallUmmuDorm = CallLines(applicant, "U_CALL_DORM"),
        };
    }

    static EmployeeDataContainer.DataStructure AsQuitNotice(
        EmployeeDataContainer.DataStructure profile,
        Applicant applicant
    ) =>
        profile with
        {
            isQuitEmail = true,
            subjekEmail = English(applicant, "SUBJEK_EMAIL_QUIT"),
            contentEmail = English(applicant, "EMAIL_CONTENT_QUIT"),
            contentEmail_ID = applicant.TextIn(Locale.Indonesian, "EMAIL_CONTENT_QUIT"),
        };

    static CvDataContainer Cv(Applicant applicant, Sprite picture)
    {
        var cv = applicant.Cv;
        // The total comes from the file's own Quirks number; it is not counted from the flags.
        return new()
        {
            HeaderCorrectBoolList = cv.Header,
            HeaderDialogueList = Explanations("BP_HE", cv.Header),
            SkillCorrectBoolList = cv.Skill,
            SkillDialogueList = Explanations("BP_SK", cv.Skill),
            ExperienceCorrectBoolList = cv.Experience,
            ExperienceDialogueList = Explanations("BP_EX", cv.Experience),
            MiscCorrectBoolList = cv.Misc,
            MiscDialogueList = Explanations("BP_MI", cv.Misc),
            EducationCorrectBoolList = cv.Education,
            EducationDialogueList = Explanations("BP_ED", cv.Education),
            TotalOfCorrectGuesses = cv.Quirks,
            CvSprite = picture,
        };

        // One text per flag, true or false, so both lists share an index: skill flag 2 goes with
        // BP_SK2. A missing key gives an empty text, which keeps the later ones in place.
        string[] Explanations(string stem, IReadOnlyList<bool> flags) =>
            [.. flags.Select((_, i) => English(applicant, stem + i))];
    }

    static List<string> CallLines(Applicant applicant, string stem)
    {
        List<string> lines = [];
        // The number of lines so far is the next key's number. With CALL_OFF0, CALL_OFF1 and
        // CALL_OFF3 the result has two lines, as the gap at 2 ends the search; without CALL_OFF0
        // it is empty.
        while (applicant.Text.ContainsKey(stem + lines.Count))
            lines.Add(English(applicant, stem + lines.Count));
        return lines;
    }

    static string English(Applicant applicant, string key) => applicant.TextIn(Locale.English, key);
}
