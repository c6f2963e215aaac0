/*
 * Plays looping music on one audio source and fades its volume. The named Play methods pick an
 * index from one of two lists and end in Play, which changes the clip but not the volume. Volume
 * belongs to the fades and to ChangeValueAudioSouce, which gives way to them. After FadeOut the
 * music stays silent, whatever is played, until Fadein is called.
 */
using static System.FormattableString;

namespace FirstMonth.Game.Shell;

/// <summary>The one music player. Its node also carries its audio source.</summary>
public sealed class BgmManager : Singleton<BgmManager>
{
    /// <summary>The phone's playlist.</summary>
    public required IReadOnlyList<MusicDataContainer> _bgmList;

    /// <summary>The music that belongs to a scene.</summary>
    public required IReadOnlyList<AudioClip> _musicSpesificList;

    Routine? _fade;

    /// <summary>The music is fading out or has faded out.</summary>
    bool _cantSpam;

    public AudioSource AudioSources => field ??= Node.Get<AudioSource>();
    public IReadOnlyList<MusicDataContainer> BgmList => _bgmList;

    float PlayerVolume => Require<MusicPersistentData>().ValueBGM;

    public void PlayMainMenuBGM() => PlayFromPlaylist(0);

    public void PlayOfficeBGM() => PlayFromPlaylist(0);

    public void PlayBGMCEO() => PlayFromPlaylist(2);

    public void PlayNightBGM() => PlayFromPlaylist(3);

    public void PlayInterviewBgm() => PlayBGMSpesific(0);

    public void PlayOpeningSceneBgm() => PlayBGMSpesific(1);

    public void PlayGoodNightBgm() => PlayBGMSpesific(2);

    public void PlayTraing() => PlayBGMSpesific(3);

    public void PlayMapBGM() => PlayBGMSpesific(4);

    public void PlayTutorialBGM() => PlayBGMSpesific(5);

    public void PlayGameOverBGM() => PlayBGMSpesific(5);

    public void PlayCh1BadEndBGM() => PlayBGMSpesific(6);

    public void PlayCh1TrueEndBGM() => PlayBGMSpesific(7);

    public void PlayMGCookingBGM() => PlayBGMSpesific(8);

    public void PlayMGCountingBGM() => PlayBGMSpesific(9);

    public void PlayMGBullaBGM() => PlayBGMSpesific(10);

    public void StopBgm() => AudioSources.Stop();

    public void PauseBgm() => AudioSources.Pause();

    public void UnPauseBgm() => AudioSources.UnPause();

    /// <summary>Sets the volume at once, unless a fade has it: a fade-in finds the player's volume by itself.</summary>
    public void ChangeValueAudioSouce(float value)
    {
        if (!_cantSpam && _fade?.IsRunning != true)
            AudioSources.Volume = value;
    }

    public void FadeOut()
    {
        // The flag outlasts the fade itself, so repeated calls do nothing until Fadein clears it.
        if (_cantSpam)
            return;
        _cantSpam = true;
        StartFade(from: AudioSources.Volume, towards: () => 0);
    }

    /// <summary>Rises from silence to the player's volume, even if she changes it meanwhile.</summary>
    public void Fadein()
    {
        _cantSpam = false;
        StartFade(from: 0, towards: () => PlayerVolume);
    }

    void StartFade(float from, Func<float> towards)
    {
        Log.Info(Invariant($"Volume Save: {PlayerVolume}"));
        // Only one fade may run, or two routines would write different volumes in the same frame.
        _fade?.Stop();
        _fade = StartRoutine(Fade(from, towards));
    }

    IEnumerator<Wait> Fade(float level, Func<float> target)
    {
        AudioSources.Volume = level;
        do
        {
            yield return Wait.NextFrame;
            // Moves by at most DeltaTime and reads the target anew on each pass. With a step of
            // 0.1 and a target of 0.25, the level goes 0, 0.1, 0.2, 0.25. The clamp lands exactly
            // on the target, which is what lets the loop end.
            level = Math.Clamp(target(), level - DeltaTime, level + DeltaTime);
            AudioSources.Volume = level;
        } while (level != target());
    }

    /// <summary>
    /// An index outside the list yields null, which Play ignores.
    /// </summary>
    void PlayFromPlaylist(int index) => Play(_bgmList.ElementAtOrDefault(index)?.Data.Music);

    void PlayBGMSpesific(int index) => Play(_musicSpesificList.ElementAtOrDefault(index));

    void Play(AudioClip? clip)
    {
        // With no clip the current music simply carries on.
        if (clip is null)
            return;
        AudioSources.Clip = clip;
        AudioSources.Loop = true;
        AudioSources.Play();
    }
}
