namespace FirstMonth.Platform;

/// <summary>A component beside a <see cref="CapsuleCollider"/>; called at the fixed rate.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
