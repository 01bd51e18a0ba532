using System.Text;

namespace Engine.Storage.Serialization;

/// <summary>
/// The simple names of an assembly's concrete type definitions, read straight from its metadata tables: the
/// engine's own code, compiled ahead of time, so a start-up's type index does not wait for the framework's metadata
/// reader to be loaded and readied. It reads only the usual compressed layout; for anything else it gives null and
/// the caller takes the framework's reader. Generic types (a '`' in the name) are left out; a type nested in one is
/// kept, and left out by the look-up, which checks every type it loads.
/// </summary>
internal static unsafe class TypeDefinitionTable
{
    const uint Signature = 0x424A5342; // "BSJB"
    const int Module = 0x00, TypeRef = 0x01, TypeDef = 0x02, Field = 0x04, MethodDef = 0x06, ModuleRef = 0x1A, TypeSpec = 0x1B, AssemblyRef = 0x23;
    const uint Abstract = 0x80;

    /// <summary>Each simple name's type definitions by metadata token; null when the metadata is laid out otherwise.</summary>
    public static Dictionary<string, int[]>? Read(byte* m, int length)
    {
        if (length < 20 || U32(m, 0) != Signature) return null;
        long versionLength = U32(m, 12);
        long at = 16 + versionLength;
        if (at + 4 > length) return null;
        int streams = U16(m, at + 2);
        at += 4;
        long tables = -1, tablesSize = 0, strings = -1, stringsSize = 0;
        for (int s = 0; s < streams; s++)
        {
            if (at + 8 > length) return null;
            long offset = U32(m, at), size = U32(m, at + 4);
            long name = at + 8, end = name;
            while (end < length && m[end] != 0) end++;
            if (end >= length) return null;
            if (Is(m, name, end, "#~"u8)) { tables = offset; tablesSize = size; }
            else if (Is(m, name, end, "#Strings"u8)) { strings = offset; stringsSize = size; }
            else if (Is(m, name, end, "#-"u8)) return null;
            at = name + ((end - name + 1 + 3) & ~3);
        }
        if (tables < 0 || strings < 0 || tables + tablesSize > length || strings + stringsSize > length || tablesSize < 24) return null;
        byte* t = m + tables;
        byte heapSizes = t[6];
        if ((heapSizes & ~0x07) != 0) return null;
        ulong valid = U32(t, 8) | (ulong)U32(t, 12) << 32;
        var rows = new long[64];
        at = 24;
        for (int i = 0; i < 64; i++)
        {
            if ((valid & (1UL << i)) == 0) continue;
            if (at + 4 > tablesSize) return null;
            rows[i] = U32(t, at);
            at += 4;
        }
        int str = (heapSizes & 0x01) != 0 ? 4 : 2, guid = (heapSizes & 0x02) != 0 ? 4 : 2;
        int moduleRow = 2 + str + 3 * guid;
        int typeRefRow = Coded(rows, 2, Module, ModuleRef, AssemblyRef, TypeRef) + 2 * str;
        int typeDefRow = 4 + 2 * str + Coded(rows, 2, TypeDef, TypeRef, TypeSpec) + Index(rows, Field) + Index(rows, MethodDef);
        long first = at + rows[Module] * moduleRow + rows[TypeRef] * typeRefRow;
        if (first + rows[TypeDef] * typeDefRow > tablesSize) return null;
        byte* heap = m + strings;
        var map = new Dictionary<string, int[]>(StringComparer.Ordinal);
        for (int r = 0; r < rows[TypeDef]; r++)
        {
            long row = first + (long)r * typeDefRow;
            if ((U32(t, row) & Abstract) != 0) continue;
            long nameAt = str == 4 ? U32(t, row + 4) : U16(t, row + 4);
            long nameEnd = nameAt;
            bool generic = false;
            while (nameEnd < stringsSize && heap[nameEnd] != 0) generic |= heap[nameEnd++] == (byte)'`';
            if (nameEnd >= stringsSize) return null;
            if (generic) continue;
            var simple = Encoding.UTF8.GetString(heap + nameAt, (int)(nameEnd - nameAt));
            int token = (TypeDef << 24) | (r + 1);
            map[simple] = map.TryGetValue(simple, out var tokens) ? [.. tokens, token] : [token];
        }
        return map;
    }

    static bool Is(byte* m, long from, long to, ReadOnlySpan<byte> name)
    {
        if (to - from != name.Length) return false;
        for (int i = 0; i < name.Length; i++)
            if (m[from + i] != name[i]) return false;
        return true;
    }

    // A coded index takes two bytes while every table it may point into is small enough for its tag bits to fit.
    static int Coded(long[] rows, int tagBits, params int[] tables)
    {
        long most = 0;
        foreach (var table in tables) most = Math.Max(most, rows[table]);
        return most < 1 << (16 - tagBits) ? 2 : 4;
    }

    static int Index(long[] rows, int table) => rows[table] < 1 << 16 ? 2 : 4;

    static uint U32(byte* s, long at) => (uint)(s[at] | s[at + 1] << 8 | s[at + 2] << 16 | s[at + 3] << 24);

    static int U16(byte* s, long at) => s[at] | s[at + 1] << 8;
}
