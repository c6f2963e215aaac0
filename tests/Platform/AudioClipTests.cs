/*
 * Checks that the clip lengths read by OggLength and AudioClip agree with NVorbis to a
 * millisecond, and that other input gives null.
 */
using NVorbis;

namespace FirstMonth.Tests;

public class AudioClipTests
{
    [Fact]
    public void Every_clip_is_as_long_without_a_decoder_as_its_decoder_says()
    {
        var clips = ContentFiles.List("audio", "*.ogg").ToList();
        // Without this the loop would pass on an empty folder.
        Assert.NotEmpty(clips);
        foreach (var path in clips)
        {
            using var decoder = new VorbisReader(ContentFiles.Open(path), closeOnDispose: true);
            using var file = ContentFiles.Open(path);
            Assert.Equal(decoder.TotalTime.TotalSeconds, OggLength.Seconds(file)!.Value, 0.001);
            Assert.Equal(decoder.TotalTime.TotalSeconds, AudioClip.Load(path).Length, 0.001);
        }
    }

    [Fact]
    public void What_is_no_ogg_file_is_left_to_the_decoder()
    {
        using var picture = ContentFiles.Open("pictures/app-icon.svg");
        Assert.Null(OggLength.Seconds(picture));
        // The right signature with nothing after it must give null too.
        Assert.Null(OggLength.Seconds(new MemoryStream("OggS"u8.ToArray())));
    }
}
