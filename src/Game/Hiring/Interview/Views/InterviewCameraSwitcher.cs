/*
 * Picks the interview's view by giving the front, CV and close-up cameras new priorities in one
 * assignment, with 10 for the chosen one.
 */
namespace FirstMonth.Game.Hiring;

public sealed class InterviewCameraSwitcher : Component
{
    public required Camera _frontViewCamera;
    public required Camera _cvViewCamera;
    public required Camera _cvViewZoomCamera;

    public void OnSwitchCamera(bool isCvView)
    {
        Log.Info(isCvView ? "CV Camera" : "Front Camera");
        if (isCvView)
            Rank(front: 0, cv: 10, closeUp: 5);
        else
            Rank(front: 10, cv: 5, closeUp: 0);
    }

    public void OnChangeCameraToCvZoom() => Rank(front: 0, cv: 5, closeUp: 10);

    /// <summary>
    /// The close-up camera's own priority is passed back in, so the start leaves it as it was set.
    /// </summary>
    protected override void Start() => Rank(front: 10, cv: 5, _cvViewZoomCamera.Priority);

    void Rank(int front, int cv, int closeUp) =>
        (_frontViewCamera.Priority, _cvViewCamera.Priority, _cvViewZoomCamera.Priority) = (front, cv, closeUp);
}
