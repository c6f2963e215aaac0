using static System.FormattableString;

namespace FirstMonth.Game.Shell;

/// <summary>The volumes that the player chose. Fades work on the music's source and never touch these.</summary>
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
        ValueBGM = value;
    }

    public void SetValueSFX(float value)
    {
        Log.Info(Invariant($"Value sfx: {value}"));
        ValueSFX = value;
    }
}
