using System.Buffers.Binary;
using System.Reflection;
using System.Text;

namespace Engine.Storage.Serialization;

/// <summary>
/// What the type index needs of an assembly, read straight from its metadata tables: its simple name, the simple
/// names of the assemblies it references, and the simple names of its concrete type definitions with their tokens.
/// Nothing is loaded and no name object or metadata library is readied on the start's path. Generic types stay in
/// (whoever resolves a token checks the type); metadata laid out in any other way than a compiler writes it gives null.
/// </summary>
public sealed class TypeDefinitionNames
{
    const uint Signature = 0x424A5342; // "BSJB"
    const int TypeDefTable = 0x02, AssemblyTable = 0x20, AssemblyRefTable = 0x23;

    public required string Name { get; init; }
    public required string[] References { get; init; }
    /// <summary>Each simple name's type-definition tokens.</summary>
    public required Dictionary<string, int[]> Types { get; init; }

    // What a row of each table holds, as sizes: 1, 2 and 4 are fixed widths; the others stand for indexes whose width
    // depends on the heaps and tables (see Width). Tables 0x00 to 0x23, as the format lists them.
    const int S = -1, G = -2, B = -3; // string, guid and blob heap indexes
    const int TypeDefOrRef = -10, HasConstant = -11, HasCustomAttribute = -12, HasFieldMarshal = -13, HasDeclSecurity = -14,
        MemberRefParent = -15, HasSemantics = -16, MethodDefOrRef = -17, MemberForwarded = -18, CustomAttributeType = -19,
        ResolutionScope = -20;
    const int Field = -100 - 0x04, MethodDef = -100 - 0x06, Param = -100 - 0x08, TypeDef = -100 - 0x02, Event = -100 - 0x14,
        Property = -100 - 0x17, ModuleRef = -100 - 0x1A;

    static readonly int[][] Rows =
    [
        [2, S, G, G, G],                                   // 0x00 Module
        [ResolutionScope, S, S],                           // 0x01 TypeRef
        [4, S, S, TypeDefOrRef, Field, MethodDef],         // 0x02 TypeDef
        [Field],                                           // 0x03 FieldPtr
        [2, S, B],                                         // 0x04 Field
        [MethodDef],                                       // 0x05 MethodPtr
        [4, 2, 2, S, B, Param],                            // 0x06 MethodDef
        [Param],                                           // 0x07 ParamPtr
        [2, 2, S],                                         // 0x08 Param
        [TypeDef, TypeDefOrRef],                           // 0x09 InterfaceImpl
        [MemberRefParent, S, B],                           // 0x0A MemberRef
        [1, 1, HasConstant, B],                            // 0x0B Constant
        [HasCustomAttribute, CustomAttributeType, B],      // 0x0C CustomAttribute
        [HasFieldMarshal, B],                              // 0x0D FieldMarshal
        [2, HasDeclSecurity, B],                           // 0x0E DeclSecurity
        [2, 4, TypeDef],                                   // 0x0F ClassLayout
        [4, Field],                                        // 0x10 FieldLayout
        [B],                                               // 0x11 StandAloneSig
        [TypeDef, Event],                                  // 0x12 EventMap
        [Event],                                           // 0x13 EventPtr
        [2, S, TypeDefOrRef],                              // 0x14 Event
        [TypeDef, Property],                               // 0x15 PropertyMap
        [Property],                                        // 0x16 PropertyPtr
        [2, S, B],                                         // 0x17 Property
        [2, MethodDef, HasSemantics],                      // 0x18 MethodSemantics
        [TypeDef, MethodDefOrRef, MethodDefOrRef],         // 0x19 MethodImpl
        [S],                                               // 0x1A ModuleRef
        [B],                                               // 0x1B TypeSpec
        [2, MemberForwarded, S, ModuleRef],                // 0x1C ImplMap
        [4, Field],                                        // 0x1D FieldRVA
        [4, 4],                                            // 0x1E EncLog
        [4],                                               // 0x1F EncMap
        [4, 2, 2, 2, 2, 4, B, S, S],                       // 0x20 Assembly
        [4],                                               // 0x21 AssemblyProcessor
        [4, 4, 4],                                         // 0x22 AssemblyOS
        [2, 2, 2, 2, 4, B, S, S, B],                       // 0x23 AssemblyRef
    ];

    // The tables each coded index can point into, and so how many tag bits it takes.
    static int[] CodedTables(int coded) => coded switch
    {
        TypeDefOrRef => [0x02, 0x01, 0x1B],
        HasConstant => [0x04, 0x08, 0x17],
        HasCustomAttribute => [0x06, 0x04, 0x01, 0x02, 0x08, 0x09, 0x0A, 0x00, 0x0E, 0x17, 0x14, 0x11, 0x1A, 0x1B, 0x20, 0x23, 0x26, 0x27, 0x28, 0x2A, 0x2C, 0x2B],
        HasFieldMarshal => [0x04, 0x08],
        HasDeclSecurity => [0x02, 0x06, 0x20],
        MemberRefParent => [0x02, 0x01, 0x1A, 0x06, 0x1B],
        HasSemantics => [0x14, 0x17],
        MethodDefOrRef => [0x06, 0x0A],
        MemberForwarded => [0x04, 0x06],
        // Five tags, three of them unused.
        CustomAttributeType => [0x06, 0x0A, 0x06, 0x06, 0x06],
        _ => [0x00, 0x1A, 0x23, 0x01], // ResolutionScope
    };

    /// <summary>The names <paramref name="md"/> (an assembly's metadata) holds; null when they cannot be read this way.</summary>
    public static TypeDefinitionNames? Read(ReadOnlySpan<byte> md)
    {
        if (md.Length < 16 || BinaryPrimitives.ReadUInt32LittleEndian(md) != Signature) return null;
        int versionLength = BinaryPrimitives.ReadInt32LittleEndian(md[12..]);
        if (versionLength < 0 || versionLength > md.Length - 20) return null;
        int at = 16 + versionLength;
        int streams = BinaryPrimitives.ReadUInt16LittleEndian(md[(at + 2)..]);
        at += 4;
        ReadOnlySpan<byte> tables = default, strings = default;
        for (int s = 0; s < streams; s++)
        {
            if (at > md.Length - 8) return null;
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
        // An extra word after the row counts is written only by edit sessions.
        if ((heapSizes & 0x40) != 0) return null;
        ulong valid = BinaryPrimitives.ReadUInt64LittleEndian(tables[8..]);
        var rows = new int[64];
        int p = 24;
        for (int t = 0; t < 64; t++)
        {
            if ((valid & (1UL << t)) == 0) continue;
            if (p > tables.Length - 4) return null;
            rows[t] = BinaryPrimitives.ReadInt32LittleEndian(tables[p..]);
            if (rows[t] < 0) return null;
            p += 4;
        }
        // Tables past AssemblyRef are laid out after it, so they need not be measured.
        var starts = new int[AssemblyRefTable + 1];
        var widths = new int[AssemblyRefTable + 1][];
        for (int t = 0; t <= AssemblyRefTable; t++)
        {
            widths[t] = new int[Rows[t].Length];
            int row = 0;
            for (int c = 0; c < Rows[t].Length; c++) row += widths[t][c] = Width(Rows[t][c], heapSizes, rows);
            starts[t] = p;
            long next = p + (long)rows[t] * row;
            if (next > tables.Length) return null;
            p = (int)next;
        }

        if (rows[AssemblyTable] != 1 || Text(strings, Cell(tables, starts, widths, AssemblyTable, 0, 7)) is not { Length: > 0 } own) return null;
        var references = new string[rows[AssemblyRefTable]];
        for (int r = 0; r < references.Length; r++)
            if ((references[r] = Text(strings, Cell(tables, starts, widths, AssemblyRefTable, r, 6))!) == null) return null;
        var types = new Dictionary<string, int[]>(rows[TypeDefTable], StringComparer.Ordinal);
        for (int r = 0; r < rows[TypeDefTable]; r++)
        {
            var flags = (TypeAttributes)Cell(tables, starts, widths, TypeDefTable, r, 0);
            // Interfaces are abstract too.
            if ((flags & TypeAttributes.Abstract) != 0) continue;
            if (Text(strings, Cell(tables, starts, widths, TypeDefTable, r, 1)) is not { } simple) return null;
            // Arrays, not lists of int: a list of a value type is compiled at run time, on the start's path.
            int token = (TypeDefTable << 24) | (r + 1);
            types[simple] = types.TryGetValue(simple, out var tokens) ? [.. tokens, token] : [token];
        }
        return new TypeDefinitionNames { Name = own, References = references, Types = types };
    }

    static string? Text(ReadOnlySpan<byte> strings, int at)
    {
        if (at < 0 || at >= strings.Length) return null;
        int length = strings[at..].IndexOf((byte)0);
        return length < 0 ? null : Widen(strings.Slice(at, length));
    }

    /// <summary>
    /// A name's text. Names are nearly always plain ASCII: widened by hand, the first one read on a start does not
    /// wait for the text decoder's set-up.
    /// </summary>
    internal static string Widen(ReadOnlySpan<byte> utf8)
    {
        if (utf8.Length > 256 || !System.Text.Ascii.IsValid(utf8)) return Encoding.UTF8.GetString(utf8);
        Span<char> chars = stackalloc char[utf8.Length];
        for (int i = 0; i < utf8.Length; i++) chars[i] = (char)utf8[i];
        return new string(chars);
    }

    static int Cell(ReadOnlySpan<byte> tables, int[] starts, int[][] widths, int table, int row, int column)
    {
        int offset = starts[table] + row * RowSize(widths[table]);
        for (int c = 0; c < column; c++) offset += widths[table][c];
        return widths[table][column] == 2 ? BinaryPrimitives.ReadUInt16LittleEndian(tables[offset..]) : BinaryPrimitives.ReadInt32LittleEndian(tables[offset..]);
    }

    static int RowSize(int[] widths)
    {
        int size = 0;
        foreach (var w in widths) size += w;
        return size;
    }

    static int Width(int column, byte heapSizes, int[] rows)
    {
        switch (column)
        {
            case > 0: return column;
            case S: return (heapSizes & 0x01) != 0 ? 4 : 2;
            case G: return (heapSizes & 0x02) != 0 ? 4 : 2;
            case B: return (heapSizes & 0x04) != 0 ? 4 : 2;
            case <= -100: return rows[-100 - column] < 0x10000 ? 2 : 4;
        }
        var of = CodedTables(column);
        int tagBits = 32 - System.Numerics.BitOperations.LeadingZeroCount((uint)of.Length - 1);
        int most = 0;
        foreach (var t in of) most = Math.Max(most, rows[t]);
        return most < (1 << (16 - tagBits)) ? 2 : 4;
    }
}
