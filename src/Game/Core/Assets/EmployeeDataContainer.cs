namespace FirstMonth.Game.Core;

/// <summary>
/// An applicant's profile, or the quit notice of one. Its texts are the English ones; the screens look in the
/// applicant's own table first, which is named by the id.
/// </summary>
public sealed class EmployeeDataContainer(EmployeeDataContainer.DataStructure data)
{
    DataStructure _data = data;

    public DataStructure Data => _data;

    public void SetEmployeeDataIsquit(bool value) => _data.isQuitEmail = value;

    public override string ToString() => $"{_data.employeeName} ({nameof(EmployeeDataContainer)})";

    public struct DataStructure
    {
        public required Func<ModelDetail, Node> employeeModel;
        public EmployeeFlag _currentEmployeeFlag;
        public Gender _gender;
        public required string employeeName;
        public required string employeePosition;
        public required string employeeAge;

        /// <summary>From 1: the profile's place in the catalogue.</summary>
        public int employeeID;

        public required string interviewAnswer1;
        public required string interviewAnswer2;
        public required string interviewAnswer3;
        public required string nameEmail;
        public required string TitleJob;
        public required string subjekEmail;
        public required string contentEmail;
        public required string contentEmail_ID;
        public required Sprite ImageEmail;
        public required CvDataContainer CvDataContainer;
        public required Sprite ImagePP;
        public int baseProductivityPoint;
        public int sicknessChance;
        public int baseSalary;
        public bool isQuitEmail;
        public required IReadOnlyList<string> DialogueCallEmployeeOffice;
        public required IReadOnlyList<string> DialogueCallUmmuOffice;
        public required IReadOnlyList<string> DialogueCallEmployeeDorm;
        public required IReadOnlyList<string> DialogueCallUmmuDorm;
    }
}
