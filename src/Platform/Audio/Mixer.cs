using System.Collections.Concurrent;

namespace FirstMonth.Platform;

/// <summary>
/// Sums what is sounding. The sound device pulls from it on a thread of its own, so the music plays on while the
/// game's thread builds a scene.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    const float Ceiling = 0.88f;
    const float RecoveryPerFrame = 2f / SampleRate;

    readonly ConcurrentQueue<Voice> _started = new();
    readonly List<Voice> _voices = [];
    float[] _scratch = [];
    float _limit = 1;

    /// <summary>A clip has begun, whether or not there is a device to hear it on.</summary>
    public event Action<AudioClip>? Played;

    /// <summary>Set by whoever calls <see cref="Mix"/>; until then nothing is kept for mixing.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Fills a buffer of interleaved stereo samples.</summary>
    public void Mix(Span<float> stereo)
    {
        while (_started.TryDequeue(out var voice))
            _voices.Add(voice);
        if (_scratch.Length < stereo.Length)
            _scratch = new float[stereo.Length];

        stereo.Clear();
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].MixInto(stereo, _scratch))
                continue;
            _voices[i].Dispose();
            _voices.RemoveAt(i);
        }
        Limit(stereo);
    }

    internal Voice Start(Voice voice)
    {
        if (HasDevice)
            _started.Enqueue(voice);
        Played?.Invoke(voice.Clip);
        return voice;
    }

    /// <summary>Ducks at once when overlapping sounds would clip, and comes back slowly.</summary>
    void Limit(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            _limit = Math.Min(Math.Min(1, _limit + RecoveryPerFrame), Ceiling / Math.Max(peak, Ceiling));
            stereo[i] *= _limit;
            stereo[i + 1] *= _limit;
        }
    }
}
