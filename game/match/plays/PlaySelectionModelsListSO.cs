using Engine.Assets;

namespace Game.Match;

/// <summary>Every play asset, in the designer's order.</summary>
public class PlaySelectionModelsListSO : DataAsset
{
    public List<SuperpassPlaySO> playsModelList = new();

    public List<SuperpassPlaySO> GetPlaysModelsList() => playsModelList;
}
