using Engine.Assets;
using Engine.Rendering;

namespace Game;

/// <summary>Anything for sale: its price, pictures, name, unlock condition and the data asset that is sold.</summary>
public interface IShopable : IResourcePurchaseable
{
    Sprite? GetSprite();

    Sprite? GetSprite(ElementSO? element);

    string GetName();

    Specification? GetUnlockSpecification(LabelSO? label);

    DataAsset? GetDataAsset();
}
