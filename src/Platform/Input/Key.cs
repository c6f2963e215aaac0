/*
 * Names the keys that Input queues and tracks as held; ReleaseKeys walks every value.
 */
namespace FirstMonth.Platform;

public enum Key
{
    W,
    A,
    S,
    D,
    Up,
    Left,
    Down,
    Right,
    Space,
    Enter,
    Escape,
}
