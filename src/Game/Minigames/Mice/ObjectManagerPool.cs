namespace FirstMonth.Game.Minigames;

/// <summary>Keeps copies of an effect under its node, so that a swat does not have to make one.</summary>
public sealed class ObjectManagerPool : Component
{
    public required Func<Node> objectPrefab;
    public int poolSize = 10;

    readonly Queue<Node> poolQueue = new();

    public Node GetObject()
    {
        var taken = poolQueue.TryDequeue(out var oldest) ? oldest : Node.Add(objectPrefab());
        taken.Show();
        return taken;
    }

    public void ReturnObject(Node obj)
    {
        obj.Hide();
        poolQueue.Enqueue(obj);
    }

    protected override void Awake()
    {
        for (var i = 0; i < poolSize; i++)
        {
            var copy = objectPrefab();
            ReturnObject(copy);
            Node.Add(copy);
        }
    }
}
