/*
 * Encodes RGBA pixels as PNG, optionally without alpha, and saves a texture's pixels to disk.
 * Write makes the folder, has Encode build the whole file in memory and passes the bytes to
 * AtomicFile. Encode lays out the rows uncompressed, compresses them in one go and wraps the
 * results with Chunk, whose checksums come from Crc. The checksum table is built on first use and
 * kept for later calls.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Engine.Storage;

namespace Engine.Rendering;

/// <summary>Writes pictures as PNG files (8-bit RGB or RGBA, no filtering), atomically.</summary>
public static class PngFile
{
    static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    /// <summary>The PNG bytes of RGBA pixels (top row first); <paramref name="alpha"/> false drops the alpha channel.</summary>
    public static byte[] Encode(int width, int height, byte[] rgba, bool alpha = true)
    {
        if (width <= 0 || height <= 0 || rgba.Length != width * height * 4)
            throw new ArgumentException($"{rgba.Length} bytes are not {width} × {height} RGBA pixels");
        int channels = alpha ? 4 : 3;
        // One filter byte precedes each row: 2 × 1 pixels need 1 + 2 * 4 = 9 bytes with alpha, 7
        // without.
        var raw = new byte[height * (1 + width * channels)];
        int o = 0;
        for (int y = 0; y < height; y++)
        {
            raw[o++] = 0;
            int row = y * width * 4;
            for (int x = 0; x < width; x++)
            {
                int i = row + x * 4;
                raw[o++] = rgba[i]; raw[o++] = rgba[i + 1]; raw[o++] = rgba[i + 2];
                if (alpha) raw[o++] = rgba[i + 3];
            }
        }
        using var packed = new MemoryStream();
        using (var z = new ZLibStream(packed, CompressionLevel.Fastest, true)) z.Write(raw);

        using var png = new MemoryStream();
        png.Write(Signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        header[9] = (byte)(alpha ? 6 : 2);
        // Colour type 6 is RGBA and 2 is RGB; it must agree with the channels written above, or
        // readers would misread the rows.
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", packed.ToArray());
        Chunk(png, "IEND", Array.Empty<byte>());
        return png.ToArray();
    }

    public static void Write(string path, Texture2D picture, bool alpha = true)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        // Encode runs before AtomicFile is called, so a size mismatch throws without reaching the
        // target file.
        AtomicFile.Write(path, Encode(picture.Width, picture.Height, picture.Pixels, alpha));
    }

    static void Chunk(Stream s, string type, byte[] data)
    {
        Span<byte> four = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(four, data.Length);
        s.Write(four);
        var typed = new byte[4 + data.Length];
        for (int i = 0; i < 4; i++) typed[i] = (byte)type[i];
        data.CopyTo(typed, 4);
        s.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(four, Crc(typed));
        s.Write(four);
    }

    /// <summary>
    /// Threads that race on the first use may each build a table, but the contents are equal.
    /// </summary>
    static uint[]? _table;

    static uint Crc(byte[] bytes)
    {
        var table = _table ??= BuildTable();
        uint c = 0xFFFFFFFF;
        foreach (var b in bytes) c = table[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFF;
    }

    static uint[] BuildTable()
    {
        var t = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            // One shift per bit of the index, folding in the reflected CRC-32 polynomial whenever
            // the bit shifted out is 1.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            t[n] = c;
        }
        return t;
    }
}
