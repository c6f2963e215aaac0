namespace FirstMonth.Platform;

/// <summary>
/// Plays one clip at a time, and any number of one-shots over it. It keeps its place by game time, so the game
/// behaves the same with a sound device and without.
/// </summary>
public sealed class AudioSource : Component
{
    readonly List<(Voice Voice, double EndsAt)> _oneShots = [];
    Voice? _voice;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>From 0 to 1; it scales the one-shots too.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Seconds into the clip. A clip that does not loop stays at its length once it has ended.</summary>
    public float Time { get; private set; }

    public bool IsPlaying => _voice is { IsPaused: false } || _oneShots.Count > 0;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        StopClip();
        if (Clip is not null)
            _voice = Engine.Mixer.Start(new Voice(this, Clip, gain: 1, isOneShot: false));
    }

    /// <summary>The same clip asked for twice at one instant sounds once, not twice as loud.</summary>
    public void PlayOneShot(AudioClip clip, float volume)
    {
        var endsAt = Engine.Time + clip.Length;
        if (!_oneShots.Exists(shot => shot.Voice.Clip == clip && shot.EndsAt == endsAt))
            _oneShots.Add((Engine.Mixer.Start(new Voice(this, clip, volume, isOneShot: true)), endsAt));
    }

    public void Pause() => _voice?.IsPaused = true;

    /// <summary>Goes on after a pause, or starts the clip again after a stop.</summary>
    public void UnPause()
    {
        if (_voice is null)
            Play();
        else
            _voice.IsPaused = false;
    }

    public void Stop()
    {
        StopClip();
        foreach (var (voice, _) in _oneShots)
            voice.IsStopped = true;
        _oneShots.Clear();
    }

    protected override void Update()
    {
        for (var i = _oneShots.Count - 1; i >= 0; i--)
            if (_oneShots[i].EndsAt <= Engine.Time)
                _oneShots.RemoveAt(i);

        if (_voice is not { IsPaused: false, Clip.Length: var length } || (Time += DeltaTime) < length)
            return;
        if (Loop)
            Time -= length;
        else
        {
            StopClip();
            Time = length;
        }
    }

    protected override void OnDisable() => Stop();

    void StopClip()
    {
        _voice?.IsStopped = true;
        _voice = null;
        Time = 0;
    }
}
