/*
 * Takes channels and sample rate from the Vorbis identification packet in the first page, then
 * searches the end of the stream backwards for a sample position and divides it by the rate to get
 * the length. Read expects a seekable stream positioned at its start.
 */
namespace Engine.Audio;

/// <summary>Reads an Ogg Vorbis file's identification header and its last page's sample position for the length.</summary>
public static class OggHeader
{
    public static (AudioFileInfo? info, string? error) Read(Stream s)
    {
        if (s.Length < 58) return (null, "too short for an Ogg Vorbis header");
        var head = new byte[Math.Min(s.Length, 4096)];
        s.ReadExactly(head);
        if (head[0] != 'O' || head[1] != 'g' || head[2] != 'g' || head[3] != 'S') return (null, "not an Ogg file");
        int segments = head[26];
        int packet = 27 + segments;
        // The rate's last byte is packet + 15; with one segment, packet is 28 and the rate fills
        // bytes 40 to 43.
        if (packet + 16 > head.Length) return (null, "first page is cut short");
        if (head[packet] != 1 || System.Text.Encoding.ASCII.GetString(head, packet + 1, 6) != "vorbis")
            return (null, "not a Vorbis stream");
        int channels = head[packet + 11];
        int rate = BitConverter.ToInt32(head, packet + 12);
        if (channels < 1 || rate < 1000 || rate > 384000) return (null, "bad channel count or sample rate");

        // The last page's granule position is the total sample count.
        int tailSize = (int)Math.Min(s.Length, 65536);
        var tail = new byte[tailSize];
        s.Position = s.Length - tailSize;
        s.ReadExactly(tail);
        // Starting 27 bytes from the end keeps the whole page header, including the eight bytes
        // read at i + 6, inside the buffer.
        for (int i = tailSize - 27; i >= 0; i--)
        {
            if (tail[i] != 'O' || tail[i + 1] != 'g' || tail[i + 2] != 'g' || tail[i + 3] != 'S') continue;
            long granule = BitConverter.ToInt64(tail, i + 6);
            // A page on which no packet ends carries -1, so the search moves on to an earlier
            // page.
            if (granule <= 0) continue;
            return (new AudioFileInfo(channels, rate, 16, granule / (float)rate), null);
        }
        return (null, "truncated: no final page with a sample position");
    }
}
