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

    List<string> _containerText = [];
    int indexDialgoue;
    int lastRandomIndex = -1;
    bool _isLeft;

    List<DialgoueInteractObjectClass> Records => Require<StringConstants>().ListOfDialgueInteractObjectClass;
    int Side => _isLeft ? 0 : 1;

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
        var records = Records;
        foreach (var record in records)
            record._dialogueText = [];
        var keys = KeyFamilies.SelectMany(family =>
            Enumerable.Range(1, LinesPerRemark * RemarksPerObject).Select(line => $"{family}_{line}")
        );
        foreach (var (position, lines) in Localization.GetAll(_quickTipsTable, keys).Chunk(LinesPerRemark).Index())
        {
            if (position == records.Count)
                records.Add(new());
            records[position]._objectIndex = position / RemarksPerObject + 1;
            records[position]._dialogueText = [.. lines];
        }
    }

    public void SetOpenDialgoue(int contextObject)
    {
        Log.Info($"Context Object: {contextObject}");
        var remarks = Records.FindAll(record => record._objectIndex == contextObject && record._dialogueText.Count > 0);
        if (remarks.Count == 0)
            return;
        GetInstance<ClockManager>()?.ChangeHpHide(true);
        _clickToMove.DisableOnClickFromInteractObject();
        lastRandomIndex = Engine.Decor.IndexOtherThan(lastRandomIndex, remarks.Count);
        _containerText = remarks[lastRandomIndex]._dialogueText;
        foreach (var line in _containerText)
            Log.Info("Randomize Dialogue: " + line);
        _isLeft = contextObject != TeaTable;
        Node.GetComponent<InteractButton>()?.OnSetButtonInteractableValue(false);
        _boxes.ShowOnly(Side);
        _boxes[2].Show();
        _textDialogue[Side].Text = _containerText[indexDialgoue = 0];
        _disableUIOnClick.DisableReferencedUI();
    }

    public void OnNextDialogue()
    {
        Log.Info($"{_containerText.Count}");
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
