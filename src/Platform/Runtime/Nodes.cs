namespace FirstMonth.Platform;

public static class Nodes
{
    public static void SetActive(this IEnumerable<Node?> nodes, bool active)
    {
        foreach (var node in nodes)
            node?.Active = active;
    }

    /// <summary>Shows the node at the index and hides the others; an index outside the list hides them all.</summary>
    public static void ShowOnly(this IReadOnlyList<Node> nodes, int index)
    {
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].Active = i == index;
    }

    /// <summary>Attaches a component and hands the node back, for use inside an initializer.</summary>
    public static T Having<T>(this T node, Component component)
        where T : Node
    {
        node.Attach(component);
        return node;
    }
}
