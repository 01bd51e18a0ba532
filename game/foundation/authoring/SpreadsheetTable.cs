namespace Game.Foundation;

/// <summary>An imported sheet, addressed by row name and column name.</summary>
public sealed class SpreadsheetTable
{
    readonly Dictionary<(string row, string column), string> _cells = new();

    public SpreadsheetTable Set(string row, string column, string text)
    {
        _cells[(row, column)] = text;
        return this;
    }

    public bool TryGet(string row, string column, out string text) => _cells.TryGetValue((row, column), out text!);
}
