using Engine.Assets;

namespace Game.Foundation;

/// <summary>A list of data assets kept together for the spreadsheet import.</summary>
public sealed class DataContainerSO : DataAsset
{
    public List<DataAsset> dataObjects = new();

    public void Add(DataAsset asset) => dataObjects.Add(asset);

    public void Clear()
    {
        foreach (var asset in dataObjects)
            if (asset is IOrvaneSpreadsheetModel model) model.GetSpreadhseetData().SetLoadedData(false);
        dataObjects.Clear();
    }

    /// <summary>Each model's debug text (nothing shows it).</summary>
    public List<string> Debug() =>
        dataObjects.OfType<IOrvaneSpreadsheetModel>().Select(m => m.GetSpreadhseetData().DebugState()).ToList();
}
