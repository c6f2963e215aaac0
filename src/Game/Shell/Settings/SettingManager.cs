/*
 * Shows and hides the phone's settings panels, passes quit and title requests to
 * NotifikasiManager, and carries volume changes to everything that keeps them. A change goes to
 * the live audio, to MusicPersistentData, to the settings and to the saved options, so a new step
 * must be added to the music and the effects handler alike. Start works the other way, setting
 * sliders and audio from MusicPersistentData without saving.
 */
using static System.FormattableString;

namespace FirstMonth.Game.Shell;

/// <summary>The phone's settings: the two volumes, back to the title, and quit.</summary>
public sealed class SettingManager : Component
{
    public required Node SettingPanel;
    public required Node MusicVoicePanel;
    public required Slider SliderSFX;
    public required Slider SliderBGM;
    public required MusicManagement _musicManager;
    public required NotifikasiManager _notifikasiManager;
    public required SaveManager _saveManager;

    MusicPersistentData Music => Require<MusicPersistentData>();

    public void OnSettingClick() => SettingPanel.Show();

    public void OnCloseSetting() => SettingPanel.Hide();

    public void OnCloseFile() => SettingPanel.Show();

    public void OnMusicVoidClick() => MusicVoicePanel.Show();

    public void OnCloseMusicVoice()
    {
        MusicVoicePanel.Hide();
        SettingPanel.Show();
    }

    public void OnQuitgame() => _notifikasiManager.OnQuit();

    public void OnGotoTitleScreen() => _notifikasiManager.OnGotoTitleScreen();

    /// <param name="index">0 when this panel's slider moved; anything else for the music player's.</param>
    public void chnagevalueMusicBGM(int index)
    {
        Log.Info("Change Value");
        // Two sliders stand for one music volume. With index 1 and the player's slider at 0.4,
        // both sliders, the audio and the stored values become 0.4; at exactly 0 the music is also
        // marked as muted.
        var value = (index == 0 ? SliderBGM : _musicManager.volumeSlider).Value;
        // Set without notifying, so that bringing the sliders into step does not raise another
        // change.
        SliderBGM.SetValueWithoutNotify(value);
        _musicManager.volumeSlider.SetValueWithoutNotify(value);
        this.Bgm.ChangeValueAudioSouce(value);
        Music.SetMusicMute(value == 0);
        Music.SetValueBGM(value);
        this.Settings._savedBGMVolume = value;
        _saveManager.OptionSaveDataAudio(value);
    }

    public void chnagevalueMusicSFX()
    {
        var value = SliderSFX.Value;
        this.Sfx.AudioSources.Volume = value;
        Music.SetMusicMuteSFX(value == 0);
        Music.SetValueSFX(value);
        this.Settings._savedSFXVolume = value;
        _saveManager.OptionSaveDataSFX(value);
    }

    protected override void Start()
    {
        SettingPanel.Hide();
        MusicVoicePanel.Hide();
        if (!Music.IsMusicMute)
        {
            Log.Info("Music is not mute");
            Log.Info(Invariant($"value sfx ={Music.ValueSFX}"));
        }
        // Muted music shows as 0 whatever volume is stored. The audio below is then set from the
        // sliders, so what is heard agrees with what is shown.
        SliderBGM.SetValueWithoutNotify(Music.IsMusicMute ? 0 : Music.ValueBGM);
        SliderSFX.SetValueWithoutNotify(Music.ValueSFX);
        this.Sfx.AudioSources.Volume = SliderSFX.Value;
        this.Bgm.ChangeValueAudioSouce(SliderBGM.Value);
    }
}
