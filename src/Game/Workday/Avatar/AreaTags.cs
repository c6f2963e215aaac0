namespace FirstMonth.Game.Workday;

/// <summary>The tags of the trigger areas that Ummu notices.</summary>
public static class AreaTags
{
    public const string EmployeeDesk = "EmployeeDesk";
    public const string Desk = "Desk";
    public const string Bed = "Bed";
    public const string Cat = "Cat";
    public const string Office = "Office";
    public const string Toilet = "Toilet";
    public const string Home = "Home";
    public const string CeoRoom = "CEORoom";
    public const string Paint = "Paint";
    public const string Jendela = "Jendela";
    public const string Payung = "Payung";
    public const string GreenBoard = "GreenBoard";
    public const string Mantel = "Mantel";
    public const string WhiteBoard = "WhiteBoard";
    public const string MejaTeh = "MejaTeh";

    /// <summary>Something that she can look at and remark on.</summary>
    public static bool IsRoomObject(string tag) =>
        tag is Paint or Jendela or Payung or GreenBoard or Mantel or WhiteBoard or MejaTeh;

    /// <summary>An area whose prompt comes back for as long as she stands in it.</summary>
    public static bool KeepsPrompting(string tag) =>
        tag is EmployeeDesk or Desk or Bed or Cat or Office or Toilet or Home || IsRoomObject(tag);
}
