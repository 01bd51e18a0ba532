namespace Game.Foundation;

/// <summary>A data asset the design spreadsheet fills.</summary>
public interface IOrvaneSpreadsheetModel
{
    OrvaneSpreadsheetData GetSpreadhseetData();
}
