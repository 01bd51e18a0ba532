/*
 * Holds one rarity's pictures, colour, name and sorting value as a data asset whose getters hand
 * out the fields unchanged.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Game.Foundation;

namespace Game.Characters;

/// <summary>How rare a creature or an egg is; lists sort by its value.</summary>
public class RaritySO : DataAsset, IVisible, IColoured
{
    public Sprite? raritySprite;
    public Sprite? backgroundCardSprite;
    public Sprite? labelRaritySprite;
    public Color rarityColor;
    [Range(0)]
    public int rarityValue;
    [Required, NotEmpty]
    public string? rarityName;

    /// <summary>
    /// Shares its field with GetColor, so a colour set here shows there too unless a subclass
    /// overrides GetColor.
    /// </summary>
    public Color RarityColor
    {
        get => rarityColor;
        set => rarityColor = value;
    }

    public virtual Sprite? GetSprite() => raritySprite;

    public Sprite? GetCardBackgroundSprite() => backgroundCardSprite;

    public Sprite? GetLabelRraitySprite() => labelRaritySprite;

    public virtual Color GetColor() => rarityColor;

    public string? GetName() => rarityName;
}
