namespace FirstMonth.Game.Minigames;

/// <summary>Shakes its node, which is the camera's.</summary>
public sealed class CS_Manager : Component
{
    public float shakeDuration = 0.5f;
    public float shakeMagnitude = 0.3f;
    public float dampingSpeed = 1;

    Vector3 initialPosition;
    float currentShakeDuration;

    public void TriggerShake(float duration, float magnitude)
    {
        (shakeDuration, shakeMagnitude) = (duration, magnitude);
        currentShakeDuration = shakeDuration;
    }

    protected override void Start() => initialPosition = Node.LocalPosition;

    protected override void Update()
    {
        if (currentShakeDuration <= 0)
            return;
        currentShakeDuration -= DeltaTime * dampingSpeed;
        // The mice find their edges through the camera, so this chance is not for looks alone.
        var jolt = currentShakeDuration > 0 ? Engine.Random.InsideUnitSphere() * shakeMagnitude : Vector3.Zero;
        Node.LocalPosition = initialPosition + jolt;
    }
}
