namespace FirstMonth.Game.Workday;

/// <summary>One remark about a thing in a room.</summary>
public sealed class DialgoueInteractObjectClass
{
    /// <summary>The thing's number in its room, from 1.</summary>
    public int _objectIndex;
    public List<string> _dialogueText = [];
}
