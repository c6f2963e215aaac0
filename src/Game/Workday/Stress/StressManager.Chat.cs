namespace FirstMonth.Game.Workday;

// The chat at a desk: Ummu asks, the employee answers, and the slot passes.
public sealed partial class StressManager
{
    const float SecondsBeforeNextChat = 2;

    /// <summary>The first is for desks 0 and 1, the second for 2 and 3.</summary>
    public required IReadOnlyList<ChatBubble> _chatBubbleUmmu;
    public required IReadOnlyList<Node> _chatBubbleEmployee;
    public required IReadOnlyList<Label> _listTextContainer;

    /// <summary>Covers the screen, so that a tap anywhere moves the chat on.</summary>
    public required Button _stressPanelTimeSkip;
    public Node? _hpHide;
    public required GameEventNoParam _onClickChatButton;
    public string _stressChatTable = "StressChatTable";

    List<string> _dialogStressUmmu = [];
    List<string> _dialogStress = [];
    bool _justOnceClickChatButtonPerTimeSlot = true;
    int _indexEmployeeStress;

    public void ChangeLocale()
    {
        this.SelectSavedLocale();
        _dialogStressUmmu = Localization.GetAll(_stressChatTable, ["ST_CHAT0_UMMU", "ST_CHAT1_UMMU", "ST_CHAT2_UMMU"]);
        _dialogStress = Localization.GetAll(_stressChatTable, ["ST_CHAT0", "ST_CHAT1", "ST_CHAT2"]);
    }

    public void PopUpBubbleUmmu(int index)
    {
        if (!_justOnceClickChatButtonPerTimeSlot)
            return;
        _onIncreaseOrDecreaseUmmuMood.Raise(this, -1);
        _stressPanelTimeSkip.Show();
        _justOnceClickChatButtonPerTimeSlot = false;
        _onClickChatButton.Raise();
        _hpHide?.Hide();
        _indexEmployeeStress = index;
        Log.Info($"PopUpBubble index ke {index}");
        var bubble = _chatBubbleUmmu[index > 1 ? 1 : 0];
        bubble.Root.Show();
        Say(bubble.Text, _dialogStressUmmu);
        _stressPanelTimeSkip.OnClick.ReplaceListeners(() => PopUpBubble(index));
    }

    public void PopUpBubble(int index)
    {
        _chatBubbleEmployee[index].Show();
        HideUmmusBubbles();
        Say(_listTextContainer[index], _dialogStress);
        if (_deskColliders[index].Employee is { isStress: true } employee)
            Cure(employee);
        _stressPanelTimeSkip.OnClick.ReplaceListeners(CloseBubble);
    }

    public void CloseBubble()
    {
        StopAllRoutines();
        ShowStress(_indexEmployeeStress, false);
        _chatBubbleEmployee[_indexEmployeeStress].Hide();
        HideUmmusBubbles();
        OnStartDecreaseTimeSlot();
        After(SecondsBeforeNextChat, AllowNextChat);
    }

    // The other desks are left as the roll has set them: whoever is still stressed keeps the buttons to be cured with.
    void AllowNextChat()
    {
        _justOnceClickChatButtonPerTimeSlot = true;
        EnableChatButtons();
        _hpHide?.Show();
    }

    void EnableChatButtons()
    {
        foreach (var button in _buttonChat)
            button.Interactable = true;
    }

    void HideUmmusBubbles()
    {
        foreach (var bubble in _chatBubbleUmmu)
            bubble.Root.Hide();
    }

    void Say(Label label, List<string> lines)
    {
        if (lines.Count > 0)
            label.Text = Engine.Decor.Pick(lines);
    }
}
