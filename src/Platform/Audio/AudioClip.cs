using System.Collections.Concurrent;
using NVorbis;

namespace FirstMonth.Platform;

/// <summary>An OGG file of the content, mono or stereo at <see cref="Mixer.SampleRate"/>.</summary>
public sealed class AudioClip
{
    /// <summary>Anything longer is decoded as it plays instead of being kept whole.</summary>
    const float LongestKeptSeconds = 6;

    static readonly ConcurrentDictionary<string, AudioClip> Loaded = new();
    readonly Lazy<float> _length;
    readonly Lazy<(float[] Samples, int Channels)> _decoded;

    AudioClip(string path)
    {
        Path = path;
        _length = new(() =>
        {
            using (var file = ContentFiles.Open(Path))
                if (OggLength.Seconds(file) is { } seconds)
                    return seconds;
            using var reader = OpenReader();
            return (float)reader.TotalTime.TotalSeconds;
        });
        _decoded = new(() =>
        {
            using var reader = OpenReader();
            var samples = new float[reader.TotalSamples * reader.Channels];
            reader.ReadSamples(samples, 0, samples.Length);
            return (samples, reader.Channels);
        });
    }

    public string Path { get; }
    public float Length => _length.Value;

    internal bool IsStreamed => Length > LongestKeptSeconds;
    internal (float[] Samples, int Channels) Decoded => _decoded.Value;

    /// <summary>The file is not touched until the clip is used.</summary>
    public static AudioClip Load(string path) => Loaded.GetOrAdd(path, static path => new(path));

    public override string ToString() => Path;

    internal VorbisReader OpenReader() => new(ContentFiles.Open(Path), closeOnDispose: true);
}
