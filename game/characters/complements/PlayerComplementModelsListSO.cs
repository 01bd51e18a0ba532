using Engine.Assets;

namespace Game.Characters;

/// <summary>Every complement kind of the game, in the order records are made for them.</summary>
public class PlayerComplementModelsListSO : DataAsset
{
    public List<ComplementModelSO> complementModelList = new();
}
