/*
 * ChangeLocale fills the shared list of remarks with the texts of the current room, giving each
 * thing three records of two lines. SetOpenDialgoue picks one of the records for the examined
 * thing, blocks the other controls and shows its first line, and OnNextDialogue steps through the
 * rest and gives the controls back. Start loads the texts and hides the boxes, so it must run
 * before anything is examined.
 */
namespace FirstMonth.Game.Workday;

/// <summary>What Ummu thinks when she examines something: one of three remarks, a line at a time.</summary>
public sealed class InteractObjectsManager : Component
{
    const int LinesPerRemark = 2;
    const int RemarksPerObject = 3;
    const int TeaTable = 5;

    /// <summary>The left-hand box, the right-hand box, and the frame that shows with either.</summary>
    public required IReadOnlyList<Node> _boxes;

    /// <summary>The left box's text and the right box's.</summary>
    public required IReadOnlyList<Label> _textDialogue;
    public required DisableUIOnClick _disableUIOnClick;
    public required ClickToMove _clickToMove;
    public string _quickTipsTable = "RemarksTable";

    List<DialgoueInteractObjectClass> _listSelectByIndexInteractButton = [];
    List<string> _containerText = [];
    int indexDialgoue;
    /// <summary>
    /// Starts at -1, which matches no index, so the first pick rules nothing out.
    /// </summary>
    int lastRandomIndex = -1;
    bool _isLeft;

    List<DialgoueInteractObjectClass> _listDialogueInteractObject =>
        Require<StringConstants>().ListOfDialgueInteractObjectClass;
    int Side => _isLeft ? 0 : 1;

    /// <summary>
    /// A family's place in its array fixes the number of the thing, counted from 1. Tea is fifth in
    /// the office, which is what TeaTable relies on, so reordering the names changes which remarks
    /// a thing gives.
    /// </summary>
    string[] KeyFamilies =>
        SceneIndex switch
        {
            SceneIds.Office => ["Payung", "GreenWood", "Coath", "WhiteBoard", "Tea"],
            SceneIds.UmmuRoom => ["MagicCom", "MejaUmmu", "TrashCan", "WindowsUmmu"],
            SceneIds.CeoRoom => ["Paint", "Jendela", "CeoTable"],
            _ => [],
        };

    public void ChangeLocale()
    {
        this.SelectSavedLocale();
        var records = _listDialogueInteractObject;
        // The list is shared and may hold records from a room with more things. Emptying the texts
        // first makes SetOpenDialgoue pass over records that this room does not refill.
        foreach (var record in records)
            record._dialogueText = [];
        // Each family yields six keys, such as Tea_1 to Tea_6, and their order decides which lines
        // are paired below.
        var keys = KeyFamilies.SelectMany(family =>
            Enumerable.Range(1, LinesPerRemark * RemarksPerObject).Select(line => $"{family}_{line}")
        );
        foreach (var (position, lines) in Localization.GetAll(_quickTipsTable, keys).Chunk(LinesPerRemark).Index())
        {
            // Positions rise by one, so the list is never more than one record short and a single
            // Add is enough.
            if (position == records.Count)
                records.Add(new());
            // Position 4 in the office holds GreenWood_3 and GreenWood_4, and 4 / 3 + 1 gives
            // thing 2.
            records[position]._objectIndex = position / RemarksPerObject + 1;
            records[position]._dialogueText = [.. lines];
            if ((position + 1) % RemarksPerObject == 0)
                Log.Info($"Index Dialogue: {records[position]._objectIndex + 1}");
        }
    }

    public void SetOpenDialgoue(int contextObject)
    {
        Log.Info($"Context Object: {contextObject}");
        _listSelectByIndexInteractButton = _listDialogueInteractObject.FindAll(record =>
            record._objectIndex == contextObject && record._dialogueText.Count > 0
        );
        // Leaving here, before any control is blocked, keeps a thing without remarks from locking
        // the player in an empty dialogue.
        if (_listSelectByIndexInteractButton.Count == 0)
            return;
        GetInstance<ClockManager>()?.ChangeHpHide(true);
        _clickToMove.DisableOnClickFromInteractObject();
        Log.Info($"Randomize Dialogue: {contextObject}");
        // The last index is shared by all things, so a remark's position is not repeated in a row
        // even when another thing is examined.
        lastRandomIndex = Engine.Decor.IndexOtherThan(lastRandomIndex, _listSelectByIndexInteractButton.Count);
        _containerText = _listSelectByIndexInteractButton[lastRandomIndex]._dialogueText;
        foreach (var line in _containerText)
            Log.Info("Randomize Dialogue: " + line);
        _isLeft = contextObject != TeaTable;
        Node.GetComponent<InteractButton>()?.OnSetButtonInteractableValue(false);
        _boxes.ShowOnly(Side);
        // ShowOnly has just hidden the frame along with the other box, so the frame must be
        // switched on after it.
        _boxes[2].Show();
        // The line counter is reset in the same step, or the new remark would start where the last
        // one stopped.
        _textDialogue[Side].Text = _containerText[indexDialgoue = 0];
        _disableUIOnClick.DisableReferencedUI();
    }

    public void OnNextDialogue()
    {
        Log.Info($"{_containerText.Count}");
        // With two lines, the first press shows index 1 and the second reaches the count and
        // closes the dialogue.
        if (++indexDialgoue < _containerText.Count)
        {
            _textDialogue[Side].Text = _containerText[indexDialgoue];
            return;
        }
        _disableUIOnClick.EnableReferencedUIOnInstant();
        _clickToMove.EnableOnCLickFromInteractObject();
        _boxes.SetActive(false);
    }

    protected override void Start()
    {
        ChangeLocale();
        _boxes.SetActive(false);
    }
}
