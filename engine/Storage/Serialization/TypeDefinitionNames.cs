using System.Buffers.Binary;
using System.Reflection;
using System.Text;

namespace Engine.Storage.Serialization;

/// <summary>
/// The simple names of an assembly's concrete type definitions, read straight from its metadata tables: only the
/// metadata root, the table stream's header, the first three tables and the string heap are looked at, so nothing
/// is loaded and no metadata library is readied on the start's path. Generic types stay in (whoever resolves a token
/// checks the type); metadata laid out in any other way than the compiler writes it gives null.
/// </summary>
internal static class TypeDefinitionNames
{
    const uint Signature = 0x424A5342; // "BSJB"
    const int ModuleTable = 0x00, TypeRefTable = 0x01, TypeDefTable = 0x02, FieldTable = 0x04, MethodTable = 0x06;
    const int TypeSpecTable = 0x1B, ModuleRefTable = 0x1A, AssemblyRefTable = 0x23;

    /// <summary>Each simple name's type-definition tokens; null when the metadata cannot be read this way.</summary>
    public static Dictionary<string, int[]>? Read(ReadOnlySpan<byte> md)
    {
        if (md.Length < 16 || BinaryPrimitives.ReadUInt32LittleEndian(md) != Signature) return null;
        int versionLength = BinaryPrimitives.ReadInt32LittleEndian(md[12..]);
        int at = 16 + versionLength;
        if (versionLength < 0 || at + 4 > md.Length) return null;
        int streams = BinaryPrimitives.ReadUInt16LittleEndian(md[(at + 2)..]);
        at += 4;
        ReadOnlySpan<byte> tables = default, strings = default;
        for (int s = 0; s < streams; s++)
        {
            if (at + 8 > md.Length) return null;
            int offset = BinaryPrimitives.ReadInt32LittleEndian(md[at..]);
            int size = BinaryPrimitives.ReadInt32LittleEndian(md[(at + 4)..]);
            at += 8;
            int end = md[at..].IndexOf((byte)0);
            if (end < 0) return null;
            var name = md.Slice(at, end);
            at += (end + 4) & ~3;
            if (offset < 0 || size < 0 || offset > md.Length - size) return null;
            // "#-" is the unoptimised layout an edit session writes: not read here.
            if (name.SequenceEqual("#~"u8)) tables = md.Slice(offset, size);
            else if (name.SequenceEqual("#Strings"u8)) strings = md.Slice(offset, size);
        }
        if (tables.Length < 24 || strings.IsEmpty) return null;

        byte heapSizes = tables[6];
        ulong valid = BinaryPrimitives.ReadUInt64LittleEndian(tables[8..]);
        Span<int> rows = stackalloc int[64];
        int p = 24;
        for (int t = 0; t < 64; t++)
        {
            if ((valid & (1UL << t)) == 0) continue;
            if (p + 4 > tables.Length) return null;
            rows[t] = BinaryPrimitives.ReadInt32LittleEndian(tables[p..]);
            if (rows[t] < 0) return null;
            p += 4;
        }
        // An extra word after the row counts is written only by edit sessions.
        if ((heapSizes & 0x40) != 0) return null;
        int stringIndex = (heapSizes & 0x01) != 0 ? 4 : 2;
        int guidIndex = (heapSizes & 0x02) != 0 ? 4 : 2;
        int moduleRow = 2 + stringIndex + 3 * guidIndex;
        int resolutionScope = Math.Max(Math.Max(rows[ModuleTable], rows[ModuleRefTable]), Math.Max(rows[AssemblyRefTable], rows[TypeRefTable])) < (1 << 14) ? 2 : 4;
        int typeRefRow = resolutionScope + 2 * stringIndex;
        int typeDefOrRef = Math.Max(Math.Max(rows[TypeDefTable], rows[TypeRefTable]), rows[TypeSpecTable]) < (1 << 14) ? 2 : 4;
        int typeDefRow = 4 + 2 * stringIndex + typeDefOrRef + (rows[FieldTable] < 0x10000 ? 2 : 4) + (rows[MethodTable] < 0x10000 ? 2 : 4);
        p += rows[ModuleTable] * moduleRow + rows[TypeRefTable] * typeRefRow;
        if (p < 0 || (long)p + (long)rows[TypeDefTable] * typeDefRow > tables.Length) return null;

        var map = new Dictionary<string, int[]>(rows[TypeDefTable], StringComparer.Ordinal);
        for (int r = 0; r < rows[TypeDefTable]; r++, p += typeDefRow)
        {
            var flags = (TypeAttributes)BinaryPrimitives.ReadUInt32LittleEndian(tables[p..]);
            // Interfaces are abstract too.
            if ((flags & TypeAttributes.Abstract) != 0) continue;
            int nameAt = stringIndex == 2 ? BinaryPrimitives.ReadUInt16LittleEndian(tables[(p + 4)..]) : BinaryPrimitives.ReadInt32LittleEndian(tables[(p + 4)..]);
            if (nameAt < 0 || nameAt >= strings.Length) return null;
            int length = strings[nameAt..].IndexOf((byte)0);
            if (length < 0) return null;
            var simple = Encoding.UTF8.GetString(strings.Slice(nameAt, length));
            // Arrays, not lists of int: a list of a value type is compiled at run time, on the start's path.
            int token = (TypeDefTable << 24) | (r + 1);
            map[simple] = map.TryGetValue(simple, out var tokens) ? [.. tokens, token] : [token];
        }
        return map;
    }
}
