namespace FirstMonth.Game.Shell;

/// <summary>Starts and stops particle effects from an animation's events.</summary>
public sealed class AnimationEvent_Manager : Component
{
    /// <summary>Each carries a <see cref="ParticleSystem"/>.</summary>
    public List<Node> _listOfGameOject = [];

    public void OnActiveGameObjects() => _listOfGameOject.ForEach(node => node.Get<ParticleSystem>().Play());

    public void OnInactiveGameObjects() => _listOfGameOject.ForEach(node => node.Get<ParticleSystem>().Stop());
}
