/*
 * Picks the ending's music by the index of the scene it starts in, and sends both exits through
 * SceneHandler, which drops them while another change is under way.
 */
namespace FirstMonth.Game.Shell;

/// <summary>The music and the exits of the ending cutscenes.</summary>
public sealed class CutsceneManager : Component
{
    public void OnOpenMainMenuSceneAfterEnding() => Require<SceneHandler>().OpenMainMenuScene();

    public void OnOpenPt2TrueEnding() => Require<SceneHandler>().OpenCutSceneAfterOfficeClose();

    protected override void Start()
    {
        if (SceneIndex == SceneIds.MothersDeath)
            this.Bgm.PlayCh1BadEndBGM();
        else if (SceneIndex == SceneIds.OfficeClosing)
            this.Bgm.PlayCh1TrueEndBGM();
    }
}
