namespace FirstMonth.Playtest;

/// <summary>What earlier months have taught a player about the applicants, whom she knows by name.</summary>
public static class Experience
{
    /// <summary>"A good hire brings 3 to 5 points a day", as old HR's videos have it.</summary>
    const int GoodPoints = 3;

    static IReadOnlyList<Applicant> Applicants => GameContent.Shared.Applicants;

    public static Applicant OfSender(string sender) => Applicants.Single(applicant => applicant.Sender == sender);

    public static Applicant OfName(string name) => Applicants.Single(applicant => applicant.Name == name);

    extension(Applicant applicant)
    {
        public bool IsWorthHiring => applicant.Points >= GoodPoints;

        /// <summary>The lines of the CV to mark, such as "CV_MI3".</summary>
        public IEnumerable<string> Quirks
        {
            get
            {
                var cv = applicant.Cv;
                IReadOnlyList<bool>[] sections = [cv.Skill, cv.Experience, cv.Misc, cv.Education, cv.Header];
                return CvSection.All.Zip(sections, Flagged).SelectMany(lines => lines);
            }
        }
    }

    static IEnumerable<string> Flagged(CvSection section, IReadOnlyList<bool> flags) =>
        flags.Index().Where(line => line.Item).Select(line => section.LineKey(line.Index));
}
