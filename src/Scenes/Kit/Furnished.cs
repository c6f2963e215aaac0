namespace FirstMonth.Scenes;

/// <summary>Marks the floor of a <see cref="Room"/>, so that whoever looks at a scene can find where its furniture stands.</summary>
public sealed class Furnished(Room room) : Component
{
    public Room Room => room;
}
