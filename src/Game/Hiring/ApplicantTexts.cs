using System.Globalization;

namespace FirstMonth.Game.Hiring;

/// <summary>An applicant's words and CV in the selected language. Each has a string table named by her number.</summary>
public static class ApplicantTexts
{
    public static string TableOf(EmployeeDataContainer profile) =>
        profile.Data.employeeID.ToString(CultureInfo.InvariantCulture);

    public static string? Find(this Localization localization, EmployeeDataContainer profile, string key) =>
        localization.Find(TableOf(profile), key);

    public static Sprite? FindCv(this Localization localization, EmployeeDataContainer profile) =>
        localization.FindAsset(ApplicantCatalogue.CvTable, TableOf(profile));
}
