using Engine.Assets;

namespace Game.Match;

/// <summary>The plays the player owns, with their unlocked flags; one for each play asset once filled.</summary>
public class PlaySelectionInstancesListSO : DataAsset
{
    public List<SuperpassPlayInstance> playsInstanceList = new();
    public PlaySelectionModelsListSO? modelsList;

    public List<SuperpassPlayInstance> GetPlaysInstanceList() => playsInstanceList;

    /// <summary>Appends an instance for every play asset that has none; existing ones keep their order and state.</summary>
    public void FillWithModels()
    {
        if (modelsList == null) return;
        foreach (var model in modelsList.GetPlaysModelsList())
            if (model != null && !playsInstanceList.Any(i => ReferenceEquals(i.playModel, model))) playsInstanceList.Add(model.GetInstance());
    }

    /// <summary>Adopts a loaded list; a list shorter than the play assets gains the missing plays at its end.</summary>
    public void SetInstances(List<SuperpassPlayInstance> list)
    {
        playsInstanceList = list;
        if (modelsList == null || list.Count < modelsList.GetPlaysModelsList().Count) FillWithModels();
    }

    public void Clear() => playsInstanceList.Clear();
}
