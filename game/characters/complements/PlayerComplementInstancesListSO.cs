using Engine.Assets;

namespace Game.Characters;

/// <summary>The player's complement records, one per kind, locked or unlocked.</summary>
public class PlayerComplementInstancesListSO : DataAsset
{
    public List<ComplementInstance> complementInstanceList = new();
    public PlayerComplementModelsListSO? modelsList;

    public List<ComplementInstance> GetComplementInstanceList() => complementInstanceList;

    /// <summary>Appends a new record for each kind, in the kinds' order, that no record has yet.</summary>
    public void FillWithModels()
    {
        if (modelsList == null) return;
        foreach (var model in modelsList.complementModelList)
        {
            if (model == null || complementInstanceList.Any(c => ReferenceEquals(c?.complementModel, model))) continue;
            complementInstanceList.Add(model.GetInstance());
        }
    }

    /// <summary>Takes the list as its own; one with fewer records than there are kinds gains the missing ones.</summary>
    public void SetInstances(List<ComplementInstance> list)
    {
        complementInstanceList = list;
        if (complementInstanceList.Count < (modelsList?.complementModelList.Count ?? 0)) FillWithModels();
    }

    public void Clear() => complementInstanceList.Clear();
}
