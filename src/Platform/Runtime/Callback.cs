/*
 * Names the lifecycle methods, so that Component.Call can guard them all alike.
 */
namespace FirstMonth.Platform;

enum Callback
{
    Awake,
    OnEnable,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    OnDisable,
    OnDestroy,
}
