using System.Buffers.Binary;

namespace FirstMonth.Platform;

/// <summary>
/// The length of an Ogg Vorbis file from two small reads: the sample rate in its first page and the sample count on its
/// last. Opening a decoder for that would read all of its codebooks.
/// </summary>
public static class OggLength
{
    /// <summary>An Ogg page is never longer than this.</summary>
    const int LongestPage = 65_307;

    const int HeaderLength = 27;

    /// <returns>Null for anything but a plain Ogg Vorbis stream, which a decoder must then look at.</returns>
    public static float? Seconds(Stream file)
    {
        Span<byte> first = stackalloc byte[HeaderLength + 255 + 16];
        file.ReadAtLeast(first, first.Length, throwOnEndOfStream: false);
        if (!IsPage(first) || first[5] != 2) // 2: the first page of a stream
            return null;
        var serial = BinaryPrimitives.ReadInt32LittleEndian(first[14..]);
        var packet = first[(HeaderLength + first[26])..];
        if (packet.Length < 16 || packet[0] != 1 || !packet[1..7].SequenceEqual("vorbis"u8))
            return null;
        var rate = BinaryPrimitives.ReadInt32LittleEndian(packet[12..]);

        var tail = new byte[(int)Math.Min(file.Length, LongestPage + HeaderLength)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        for (var at = tail.Length - HeaderLength; at >= 0; at--)
        {
            var page = tail.AsSpan(at);
            if (!IsPage(page) || BinaryPrimitives.ReadInt32LittleEndian(page[14..]) != serial)
                continue;
            var samples = BinaryPrimitives.ReadInt64LittleEndian(page[6..]);
            if (samples >= 0 && rate > 0)
                return (float)((double)samples / rate);
        }
        return null;
    }

    static bool IsPage(ReadOnlySpan<byte> page) =>
        page.Length >= HeaderLength && page[..4].SequenceEqual("OggS"u8) && page[4] == 0;
}
