using Engine.Assets;
using Engine.Rendering;
using Game.Characters;
using Game.Foundation;

namespace Game.Economy;

/// <summary>Anything for sale: its price, pictures, name, unlock condition and the data asset that is sold.</summary>
public interface IShopable : IResourcePurchaseable
{
    Sprite? GetSprite();

    Sprite? GetSprite(ElementSO? element);

    string GetName();

    Specification? GetUnlockSpecification(LabelSO? label);

    DataAsset? GetDataAsset();
}
