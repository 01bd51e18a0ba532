/*
 * Fills a data asset from the sheet row whose name equals the asset's Name. UpdateStats reads the
 * cells and then sets the loaded flag, which DataContainerSO.Clear resets through
 * GetSpreadhseetData.
 */
using System.Globalization;
using Engine.Assets;

namespace Game.Foundation;

/// <summary>The example of a spreadsheet-backed data asset: its row carries a race, a level and a reference.</summary>
public sealed class TestDataEntrySO : DataAsset, IOrvaneSpreadsheetModel
{
    public string race = "";
    public int level;
    public string help = "";
    public TestDataEntryExternalReferenceSO? externalReference;
    public OrvaneSpreadsheetData orvaneSpreadsheetData = new();

    public OrvaneSpreadsheetData GetSpreadhseetData() => orvaneSpreadsheetData;

    public void UpdateStats(SpreadsheetTable sheet, IReadOnlyDictionary<string, DataAsset> externalReferences)
    {
        // A missing or non-integer cell keeps the old level: "12" gives 12, while "12.5" changes
        // nothing. The invariant culture makes the result independent of the machine's language.
        if (sheet.TryGet(Name, "Level", out var levelText)
            && int.TryParse(levelText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed))
            level = parsed;
        if (sheet.TryGet(Name, "Race", out var raceText)) race = raceText;
        // Unlike level and race, the reference does not keep its old value: a missing cell, an
        // unknown key or an asset of another type sets it to null.
        externalReference = sheet.TryGet(Name, "ExternalReference", out var key) && externalReferences.TryGetValue(key, out var asset)
            ? asset as TestDataEntryExternalReferenceSO
            : null;
        orvaneSpreadsheetData.SetLoadedData(true);
    }

    public bool HasKey(SpreadsheetTable sheet, string key) => sheet.TryGet(Name, key, out _);
}
