/*
 * The Active methods set the face and start the particles, and the Inactive ones stop them; for
 * tears and fire that also reports a rejection to the interview manager. The manager is handed in
 * from outside, and without one the effects still play but no result is reported.
 */
namespace FirstMonth.Game.Workday;

/// <summary>Plays the effects of a reaction, and tells the interview when the reaction is over.</summary>
public sealed class NPCVfxHandler : Component
{
    public ParticleSystem? _lCry;
    public ParticleSystem? _rCry;
    public ParticleSystem? _lFire;
    public ParticleSystem? _rFire;
    public ParticleSystem? _flower;

    MG_InterviewGameManager? _interviewGameManager;
    NPCTextureHandler? _textureHandler;

    public MG_ChatGameManager? ChatGameManager { get; private set; }

    public void SetInterviewGameManager(MG_InterviewGameManager manager) => _interviewGameManager = manager;

    public void SetChatGameManager(MG_ChatGameManager manager) => ChatGameManager = manager;

    /// <summary>
    /// NPCTextureHandler accepts one expression after its Start, so whichever reaction comes first
    /// decides the face and later ones add only their particles.
    /// </summary>
    public void OnSetCryingVFXActive()
    {
        _textureHandler?.SetExpression(NPCTextureHandler.Crying);
        _lCry?.Play();
        _rCry?.Play();
    }

    public void OnSetCryingVFXInactive()
    {
        // The tears stop before the rejection is reported, so they are no longer being emitted
        // when the result comes up.
        StopTears();
        OnShowRejectedResultAfterAnimation();
    }

    public void OnSetFireVFXActive()
    {
        _textureHandler?.SetExpression(NPCTextureHandler.FieryEyes);
        _lFire?.Play();
        _rFire?.Play();
    }

    public void OnSetFireVFXInactive()
    {
        _lFire?.Stop();
        _rFire?.Stop();
        OnShowRejectedResultAfterAnimation();
    }

    public void OnSetFlowerVFXActive()
    {
        _textureHandler?.SetExpression(NPCTextureHandler.Happy);
        _flower?.Play();
    }

    /// <summary>
    /// Unlike tears and fire, the flower's end reports nothing; acceptance is reported by a
    /// separate call to OnShowAcceptedResultAfterAnimation.
    /// </summary>
    public void OnSetFlowerVFXInactive() => _flower?.Stop();

    public void OnSetAcceptedVfx()
    {
        StopTears();
        _textureHandler?.SetExpression(NPCTextureHandler.Happy);
    }

    /// <summary>
    /// This sets only the outcome's face and stops leftover tears. It does not report a result, so
    /// it can be used without calling the interview manager.
    /// </summary>
    public void OnSetRejectedVfx()
    {
        StopTears();
        _textureHandler?.SetExpression(NPCTextureHandler.Crying);
    }

    public void OnShowAcceptedResultAfterAnimation() => _interviewGameManager?.OnShowResult(true);

    public void OnShowRejectedResultAfterAnimation() => _interviewGameManager?.OnShowResult(false);

    /// <summary>
    /// A node without a texture handler leaves this null, and the particles then play without a
    /// change of face.
    /// </summary>
    protected override void Awake() => _textureHandler = Node.GetComponent<NPCTextureHandler>();

    void StopTears()
    {
        _lCry?.Stop();
        _rCry?.Stop();
    }
}
