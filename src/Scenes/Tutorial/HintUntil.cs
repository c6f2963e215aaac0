namespace FirstMonth.Scenes;

/// <summary>Keeps a hint up only while what it asks the player to reach is not on the screen yet.</summary>
sealed class HintUntil(Widget hint, Node reached) : Component
{
    protected override void Update()
    {
        if (hint.Active == reached.IsLive)
            hint.Active = !reached.IsLive;
    }
}
