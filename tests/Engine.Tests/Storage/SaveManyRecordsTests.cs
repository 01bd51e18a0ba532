/*
 * Saves one table of 600 rows and 600 cells in one host, loads it in a second host on the same
 * folder, and compares every entry with the one that went in. MakeRow derives all values from the
 * index, so edge values recur throughout the table, among early entries and late ones alike.
 */
using Engine.Hosting;
using Engine.Storage;

namespace EngineTests.Storage;

/// <summary>Fields written and read hundreds of times take a compiled way; what comes back must not depend on how often a field was used.</summary>
public class SaveManyRecordsTests
{
    public sealed class Row
    {
        public int count;
        public long big;
        public float ratio;
        public double exact;
        public bool flag;
        public string? label;
        public DateTime when;
        public Kind kind;
        public Cell cell;
        public Dictionary<string, float> weights = new();
        public Dictionary<string, string?> notes = new();
    }

    public struct Cell
    {
        public int x;
        public float weight;
        public string? tag;
    }

    public enum Kind { Plain, Odd }

    public sealed class Table
    {
        public List<Row> rows = new();
        public List<Cell> cells = new();
    }

    /// <summary>
    /// The different divisors mix nulls and odd numbers across rows. Row 0 has a null label, tag
    /// and note and an infinite weight; row 3 has a NaN ratio and a null note.
    /// </summary>
    static Row MakeRow(int i) => new()
    {
        count = i,
        big = long.MaxValue - i,
        ratio = i % 10 == 3 ? float.NaN : i * 0.25f,
        exact = i / 3.0,
        flag = i % 2 == 0,
        label = i % 5 == 0 ? null : "row " + i,
        when = new DateTime(2026, 1, 1, 8, 30, 0, (DateTimeKind)(i % 3)).AddTicks(i * 1234567L),
        kind = (Kind)(i % 2),
        cell = new Cell { x = -i, weight = i, tag = i % 4 == 0 ? null : "c" + i },
        weights = { ["a"] = i, ["odd"] = i % 7 == 0 ? float.PositiveInfinity : -i * 0.5f },
        notes = { ["n"] = i % 3 == 0 ? null : "note " + i },
    };

    [Fact]
    public void SixHundredRowsComeBackAsTheyWent()
    {
        using var folder = new TempFolder();
        var table = new Table();
        for (int i = 0; i < 600; i++)
        {
            table.rows.Add(MakeRow(i));
            // The same struct is also saved as a list element, not only as a field of a class.
            table.cells.Add(MakeRow(i).cell);
        }
        // This host is disposed before the next is made, so the table can only come from the file.
        using (new EngineHost(folder.Path)) SaveFile.Save("table", table);
        using var host = new EngineHost(folder.Path);
        var back = SaveFile.Load<Table>("table")!;

        Assert.Equal(600, back.rows.Count);
        for (int i = 0; i < 600; i++)
        {
            var (a, b) = (table.rows[i], back.rows[i]);
            Assert.Equal((a.count, a.big, a.exact, a.flag, a.label, a.kind), (b.count, b.big, b.exact, b.flag, b.label, b.kind));
            Assert.Equal(a.ratio, b.ratio); // NaN included
            // DateTime equality looks at ticks alone, so Kind is compared beside them.
            Assert.Equal((a.when.Ticks, a.when.Kind), (b.when.Ticks, b.when.Kind));
            Assert.Equal(a.cell, b.cell);
            Assert.Equal(table.cells[i], back.cells[i]);
            Assert.Equal(a.weights, b.weights); // infinities included
            Assert.Equal(a.notes, b.notes);
        }
        Assert.DoesNotContain(Engine.Core.Debug.Entries, e => e.Level == Engine.Core.LogLevel.Error);
    }
}
