/*
 * Starts the music for the current tutorial scene by switching on SceneIndex. The city map and
 * Ummu's room also repeat the night ambience on a timer, and leaving the scene stops the sound
 * effects.
 */
namespace FirstMonth.Game.Shell;

/// <summary>Picks the music of the tutorial scene that it is in.</summary>
public sealed class TutorialBGMSFXManager : Component
{
    const float AmbienceSeconds = 29;

    public void PlayNightAmbience() => this.Sfx.SFXAmbienceNight();

    protected override void Start()
    {
        // A scene without a case starts nothing and leaves the music as it was.
        switch (SceneIndex)
        {
            case SceneIds.TutorialOffice:
                this.Bgm.PlayOfficeBGM();
                break;
            case SceneIds.TutorialInterview:
                this.Bgm.PlayInterviewBgm();
                break;
            case SceneIds.TutorialCeoRoom:
                this.Bgm.PlayBGMCEO();
                break;
            case SceneIds.TutorialTypingTraining:
                this.Bgm.PlayTraing();
                break;
            case SceneIds.TutorialCityMap:
                this.Bgm.PlayMapBGM();
                Every(AmbienceSeconds, PlayNightAmbience);
                break;
            case SceneIds.TutorialUmmuRoom:
                Every(AmbienceSeconds, PlayNightAmbience);
                this.Bgm.PlayNightBGM();
                break;
        }
    }

    /// <summary>
    /// Stops the shared effect source, not just the ambience. The null check covers an SfxManager
    /// that is already gone at teardown.
    /// </summary>
    protected override void OnDestroy() => GetInstance<SfxManager>()?.StopSFX();
}
