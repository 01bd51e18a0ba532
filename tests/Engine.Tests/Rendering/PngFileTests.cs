/*
 * Checks PngFile.Encode, which takes RGBA pixels and writes them with or without the alpha
 * channel. The test finds the size and image data at their places in the PNG, inflates the data
 * and compares it with the input channel by channel.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class PngFileTests
{
    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 3)]
    public void A_picture_is_written_as_a_png_whose_rows_read_back_as_its_pixels(bool alpha, int channels)
    {
        var rgba = new byte[] { 255, 0, 0, 255, 0, 255, 0, 128, 0, 0, 255, 0, 10, 20, 30, 40, 50, 60, 70, 80, 90, 100, 110, 120 };
        var png = PngFile.Encode(3, 2, rgba, alpha);

        Assert.Equal(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }, png[..8]);
        // The width follows 8 signature bytes, the 4-byte chunk length and the 4-byte type, hence
        // offset 16.
        Assert.Equal(3, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)));
        Assert.Equal(2, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20)));
        int idat = png.AsSpan().IndexOf("IDAT"u8);
        // A chunk's length stands in the 4 bytes before its type.
        int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(idat - 4));
        using var z = new ZLibStream(new MemoryStream(png, idat + 4, length), CompressionMode.Decompress);
        var raw = new MemoryStream();
        z.CopyTo(raw);
        var rows = raw.ToArray();
        Assert.Equal(2 * (1 + 3 * channels), rows.Length);
        // The source always steps 4 bytes a pixel, the output 3 or 4. Without alpha, pixel (1, 1)
        // is read from byte 16 and expected at 10 + 1 + 3 = 14.
        for (int y = 0; y < 2; y++)
            for (int x = 0; x < 3; x++)
                for (int c = 0; c < channels; c++)
                    Assert.Equal(rgba[(y * 3 + x) * 4 + c], rows[y * (1 + 3 * channels) + 1 + x * channels + c]);
    }

    [Fact]
    public void Pixels_that_do_not_match_the_size_are_refused()
    {
        Assert.Throws<ArgumentException>(() => PngFile.Encode(2, 2, new byte[15]));
    }
}
