/*
 * Walks the chunks in file order, taking the layout from the format chunk and skipping unknown
 * ones, until the data chunk's size gives the length. The samples themselves are not read. Read
 * expects a seekable stream at its start, leaves it open for the caller, and returns either info
 * or an error text.
 */
namespace Engine.Audio;

/// <summary>Reads the RIFF chunks of a WAV file up to its sample data.</summary>
public static class WavHeader
{
    const int PcmFormat = 1, FloatFormat = 3, ExtensibleFormat = 0xFFFE;

    public static (AudioFileInfo? info, string? error) Read(Stream s)
    {
        using var r = new BinaryReader(s, System.Text.Encoding.ASCII, leaveOpen: true);
        if (s.Length < 12) return (null, "too short for a WAV header");
        if (Tag(r) != "RIFF") return (null, "not a RIFF file");
        r.ReadUInt32();
        if (Tag(r) != "WAVE") return (null, "not a WAVE file");

        int channels = 0, rate = 0, bits = 0, blockAlign = 0;
        bool haveFormat = false;
        // A chunk header is 8 bytes, four of tag and four of size; fewer bytes left over at the
        // end are ignored.
        while (s.Length - s.Position >= 8)
        {
            var id = Tag(r);
            long size = r.ReadUInt32();
            long bodyStart = s.Position;
            if (id == "fmt ")
            {
                if (size < 16 || s.Length - bodyStart < 16) return (null, "format chunk is cut short");
                int format = r.ReadUInt16();
                channels = r.ReadUInt16();
                // A stored rate above int.MaxValue turns negative here and is then refused by the
                // lower bound below.
                rate = (int)r.ReadUInt32();
                r.ReadUInt32(); // bytes per second
                blockAlign = r.ReadUInt16();
                bits = r.ReadUInt16();
                if (format != PcmFormat && format != FloatFormat && format != ExtensibleFormat)
                    return (null, $"sample format {format} is not PCM or float");
                if (channels < 1 || channels > 8) return (null, $"{channels} channels");
                if (rate < 1000 || rate > 384000) return (null, $"sample rate {rate}");
                if (bits is not (8 or 16 or 24 or 32)) return (null, $"{bits} bits per sample");
                // Stereo at 16 bits must give 4. With the checks above, this also guarantees that
                // the division by blockAlign further down is never by zero.
                if (blockAlign != channels * bits / 8) return (null, "block size does not match channels and bits");
                haveFormat = true;
            }
            else if (id == "data")
            {
                if (!haveFormat) return (null, "sample data comes before the format chunk");
                long available = s.Length - bodyStart;
                if (size > available) return (null, $"truncated: the data chunk says {size} bytes, the file holds {available}");
                // Whole frames only: 176400 bytes at 4 per frame are 44100 frames, which is 1
                // second at 44100 Hz.
                long frames = size / blockAlign;
                return (new AudioFileInfo(channels, rate, bits, frames / (float)rate), null);
            }
            // Counting from bodyStart also skips format bytes beyond the 16 read; a chunk of size
            // 5 moves the position on by 6.
            long next = bodyStart + size + (size & 1); // chunks are padded to even sizes
            if (next > s.Length) return (null, $"truncated inside the \"{id}\" chunk");
            s.Position = next;
        }
        return (null, haveFormat ? "no sample data" : "no format chunk");
    }

    static string Tag(BinaryReader r) => new(r.ReadChars(4));
}
