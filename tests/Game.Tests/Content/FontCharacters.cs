/*
 * Parses a font file's bytes directly to find which code points can be drawn. Of scans the table
 * directory for the "cmap" table, picks one of its Windows subtables, then expands that subtable's
 * ranges into a set. Numbers are big-endian, so reads go through the local helpers U16 and U32. A
 * file without a usable map raises InvalidDataException.
 */
using System.Text;

namespace Game.Tests.Content;

/// <summary>The characters a TrueType font has a glyph for, read from its character map (formats 4 and 12).</summary>
internal static class FontCharacters
{
    public static HashSet<int> Of(string path)
    {
        // The table count sits at byte 4, and the 16-byte table records start at byte 12, each
        // with its tag first and its offset 8 bytes in.
        var data = File.ReadAllBytes(path);
        int U16(int o) => data[o] << 8 | data[o + 1];
        long U32(int o) => (long)U16(o) << 16 | (long)U16(o + 2);
        int cmap = -1;
        for (int i = 0, tables = U16(4); i < tables; i++)
            if (Encoding.ASCII.GetString(data, 12 + 16 * i, 4) == "cmap") cmap = (int)U32(12 + 16 * i + 8);
        if (cmap < 0) throw new InvalidDataException($"{path} has no character map");
        int best = -1, bestFormat = 0;
        for (int i = 0, subtables = U16(cmap + 2); i < subtables; i++)
        {
            int record = cmap + 4 + 8 * i;
            if (U16(record) != 3) continue;
            int table = cmap + (int)U32(record + 4);
            int format = U16(table);
            // Format 12 wins whatever the order of the records, because it reaches beyond 0xFFFF
            // and format 4 cannot.
            if (format == 12 || (format == 4 && bestFormat != 12)) (best, bestFormat) = (table, format);
        }
        var chars = new HashSet<int>();
        if (bestFormat == 12)
        {
            for (long g = 0, groups = U32(best + 12); g < groups; g++)
            {
                int at = best + 16 + (int)g * 12;
                long first = U32(at), last = U32(at + 4), glyph = U32(at + 8);
                for (long c = first; c <= last; c++) if (glyph + (c - first) != 0) chars.Add((int)c);
            }
            return chars;
        }
        if (bestFormat != 4) throw new InvalidDataException($"{path} has no Unicode character map");
        int segments = U16(best + 6) / 2;
        int ends = best + 14, starts = ends + 2 * segments + 2, deltas = starts + 2 * segments, offsets = deltas + 2 * segments;
        for (int s = 0; s < segments; s++)
        {
            int end = U16(ends + 2 * s), start = U16(starts + 2 * s), delta = (short)U16(deltas + 2 * s), offset = U16(offsets + 2 * s);
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                // A zero offset means the glyph is the character plus delta; otherwise the offset
                // counts in bytes from its own position in the offsets array. Glyph 0 means
                // missing, and the sum wraps at 16 bits, hence the mask below.
                int glyph = offset == 0 ? c + delta : U16(offsets + 2 * s + offset + 2 * (c - start));
                if (offset != 0 && glyph != 0) glyph += delta;
                if ((glyph & 0xFFFF) != 0) chars.Add(c);
            }
        }
        return chars;
    }
}
