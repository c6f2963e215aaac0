namespace FirstMonth.Platform;

/// <summary>A component that hears of the pointer on its node's <see cref="Collider"/>, where no UI covers it.</summary>
public interface IPointerTarget
{
    void OnPointerEnter();

    void OnPointerExit();

    void OnPointerDown();
}
