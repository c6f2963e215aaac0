namespace FirstMonth.Game.Minigames;

/// <summary>A place to drop things: the pot on the stove, or the plate. Its widget's tag says which.</summary>
public sealed class ColliderKomporPiring : Component
{
    /// <summary>What can lie in it; all hidden at first.</summary>
    public required IReadOnlyList<Node> _gameObjectIngridients;
    public required Node hoverText;

    Widget Area => (Widget)Node;

    /// <summary>Marks a draggable whose middle has come into the zone, and lets go of one that has left it.</summary>
    public void Sense(DragPushUpManager draggable)
    {
        if (Area.CanvasRect.Contains(draggable.Node.Position.XY()))
            draggable.CurrentTarget = Node;
        else if (draggable.CurrentTarget == Node)
            draggable.CurrentTarget = null;
    }

    protected override void Start()
    {
        hoverText.Hide();
        _gameObjectIngridients.SetActive(false);
        Area.PointerEntered += hoverText.Show;
        Area.PointerExited += hoverText.Hide;
    }
}
