/*
 * Checks the bytes that PngEncoder.Encode returns by taking the PNG apart again with independent
 * code. Chunks walks the file from the signature to its end and passes each chunk's type and data
 * through Crc, so a wrong checksum fails before any content is looked at. The main test then reads
 * the header fields and inflates the image data to compare it with the input pixels.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class PngEncoderTests
{
    /// <summary>The chunks in order, each with its data, failing on a wrong checksum.</summary>
    static List<(string type, byte[] data)> Chunks(byte[] png)
    {
        Assert.Equal(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }, png[..8]);
        var chunks = new List<(string, byte[])>();
        for (int at = 8; at < png.Length;)
        {
            // The length counts the data alone. The 4 bytes each of length, type and checksum make
            // up the 12 added below, so an empty chunk still moves the walk on by 12.
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            // The checksum covers the type as well as the data, so both are cut out together.
            var typed = png[(at + 4)..(at + 8 + length)];
            uint crc = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 8 + length));
            Assert.Equal(Crc(typed), crc);
            chunks.Add((System.Text.Encoding.ASCII.GetString(typed, 0, 4), typed[4..]));
            at += 12 + length;
        }
        return chunks;
    }

    // The checksum of the format, worked out bit by bit.
    static uint Crc(byte[] bytes)
    {
        // PNG's CRC-32 starts with all bits set and is inverted at the end; leaving out either
        // step gives a different sum.
        uint c = 0xFFFFFFFF;
        foreach (var b in bytes)
        {
            c ^= b;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
        }
        return ~c;
    }

    [Fact]
    public void ThePixelsComeBackRowByRowUnderTheHeaderThatNamesTheirSize()
    {
        var rgba = new byte[3 * 2 * 4];
        // The largest value is 23 * 7 = 161, so nothing wraps and all 24 bytes differ. A swapped
        // row or channel therefore shows.
        for (int i = 0; i < rgba.Length; i++) rgba[i] = (byte)(i * 7);
        var chunks = Chunks(PngEncoder.Encode(rgba, 3, 2));
        Assert.Equal(new[] { "IHDR", "IDAT", "IEND" }, chunks.Select(c => c.type));
        var header = chunks[0].data;
        Assert.Equal(3, BinaryPrimitives.ReadInt32BigEndian(header));
        Assert.Equal(2, BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4)));
        // Eight bits per channel, colour type 6 (RGBA), then default compression, default
        // filtering and no interlacing.
        Assert.Equal(new byte[] { 8, 6, 0, 0, 0 }, header[8..]);

        using var z = new ZLibStream(new MemoryStream(chunks[1].data), CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        var rows = raw.ToArray();
        // Each row is one filter byte and 3 * 4 = 12 pixel bytes, 26 in all. The second row's
        // filter byte thus sits at 13 and its pixels start at 14.
        Assert.Equal(2 * (1 + 12), rows.Length);
        Assert.Equal(0, rows[0]);
        Assert.Equal(rgba[..12], rows[1..13]);
        Assert.Equal(0, rows[13]);
        Assert.Equal(rgba[12..], rows[14..]);
    }

    [Fact]
    public void PixelsThatDoNotMatchTheSizeAreRefused() =>
        Assert.Throws<ArgumentException>(() => PngEncoder.Encode(new byte[10], 2, 2));
}
