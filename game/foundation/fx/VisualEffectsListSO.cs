using Engine.Assets;

namespace Game.Foundation;

/// <summary>The effects a scene's effect manager keeps pools for.</summary>
public class VisualEffectsListSO : DataAsset
{
    public List<VisualEffectAssetSO?> effectsList = new();
}
