using NVorbis;

namespace FirstMonth.Platform;

/// <summary>One sounding clip. The game sets its flags; only the device's thread decodes and mixes it.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float gain, bool isOneShot) : IDisposable
{
    VorbisReader? _reader;
    int _position;
    float? _level;

    public AudioClip Clip => clip;
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }

    /// <summary>Adds the next frames to a stereo buffer.</summary>
    /// <returns>False once there is nothing more to hear.</returns>
    public bool MixInto(Span<float> stereo, float[] scratch)
    {
        var isStopped = IsStopped;
        var target = IsPaused || isStopped ? 0 : source.Volume * gain;
        var level = _level ?? (isOneShot ? target : 0);
        _level = target;
        if (level == 0 && (IsPaused || isStopped))
            return !isStopped;

        var frames = stereo.Length / 2;
        var channels = clip.IsStreamed ? (_reader ??= clip.OpenReader()).Channels : clip.Decoded.Channels;
        var read = Fill(scratch, frames * channels) / channels;
        // The level glides across the buffer, so that neither a fade nor a stop clicks.
        for (var i = 0; i < read; i++)
        {
            var amount = float.Lerp(level, target, (float)i / frames);
            stereo[2 * i] += scratch[i * channels] * amount;
            stereo[2 * i + 1] += scratch[i * channels + channels - 1] * amount;
        }
        return read == frames && !isStopped;
    }

    public void Dispose() => _reader?.Dispose();

    int Fill(float[] samples, int count)
    {
        var filled = Read(samples, 0, count);
        if (filled == count || isOneShot || !source.Loop)
            return filled;
        _position = 0;
        _reader?.Dispose();
        _reader = clip.IsStreamed ? clip.OpenReader() : null;
        return filled + Read(samples, filled, count - filled);
    }

    int Read(float[] samples, int offset, int count)
    {
        if (_reader is not null)
            return _reader.ReadSamples(samples, offset, count);
        var kept = clip.Decoded.Samples;
        count = Math.Min(count, kept.Length - _position);
        Array.Copy(kept, _position, samples, offset, count);
        _position += count;
        return count;
    }
}
