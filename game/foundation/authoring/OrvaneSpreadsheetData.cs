namespace Game.Foundation;

/// <summary>Marks a data asset as filled from the design spreadsheet.</summary>
public sealed class OrvaneSpreadsheetData
{
    public bool loadedData;

    public void SetLoadedData(bool loaded) => loadedData = loaded;

    public bool IsLoadedData() => loadedData;

    public string DebugState() =>
        (loadedData ? "<color=green>LOADED</color>" : "<color=red>NOT LOADED</color>\n") + "\n<b>Debug Data</b>\n";
}
