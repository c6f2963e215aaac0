using static System.FormattableString;

namespace FirstMonth.Game.Shell;

/// <summary>The volumes that the player chose, copied to her settings. Fades never touch them.</summary>
public sealed class MusicPersistentData : Singleton<MusicPersistentData>
{
    public const float DefaultVolume = 0.5f;

    /// <summary>The phone's music player has not been paused.</summary>
    public bool IsMusicPlaying { get; private set; } = true;
    public bool IsMusicMute { get; private set; }
    public bool IsMusicMuteSFX { get; private set; }
    public float ValueBGM { get; private set; } = DefaultVolume;
    public float ValueSFX { get; private set; } = DefaultVolume;

    public void SetMusicPlaying(bool value) => IsMusicPlaying = value;

    public void SetMusicMute(bool value) => IsMusicMute = value;

    public void SetMusicMuteSFX(bool value) => IsMusicMuteSFX = value;

    public void SetValueBGM(float value)
    {
        Log.Info(Invariant($"Value BGM: {value}"));
        this.Settings._savedBGMVolume = ValueBGM = value;
    }

    public void SetValueSFX(float value)
    {
        Log.Info(Invariant($"Value sfx: {value}"));
        this.Settings._savedSFXVolume = ValueSFX = value;
    }
}
