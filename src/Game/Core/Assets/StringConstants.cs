/*
 * Keeps lists that start empty and are filled from outside. Each property returns the list itself,
 * not a copy, so a change made through it reaches every other reader.
 */
namespace FirstMonth.Game.Core;

/// <summary>Lists of texts that several scenes share.</summary>
public sealed class StringConstants : Singleton<StringConstants>
{
    public List<string> _listOfQuickTips = [];
    public List<TextKey> _listOfInterviewHeaderLists = [];
    public List<DialgoueInteractObjectClass> _listOfDialgueInteractObjectClass = [];

    public List<string> ListOfQuickTips => _listOfQuickTips;
    public List<TextKey> ListOfInterviewHeaderLists => _listOfInterviewHeaderLists;
    public List<DialgoueInteractObjectClass> ListOfDialgueInteractObjectClass => _listOfDialgueInteractObjectClass;

    /// <summary>Any tip, or an empty text while there is none.</summary>
    public string GetRandomizedQuickTips() =>
        _listOfQuickTips.Count == 0 ? "" : _listOfQuickTips[Engine.Decor.Range(0, _listOfQuickTips.Count)];

    /// <summary>
    /// The count is used directly as the index: 0 gives the first header, and a count beyond the
    /// list throws.
    /// </summary>
    public string GetInterviewHeader(int quirkCount) => Localization.Get(_listOfInterviewHeaderLists[quirkCount]);
}
