using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Game.Foundation;

namespace Game.Characters;

/// <summary>The owner of one side of a battle; sides are told apart by this asset itself.</summary>
public class CharacterProfileSO : DataAsset, IVisible
{
    public Sprite? characterSprite;
    public bool isPlayer;
    public string? playerName;
    public Color characterProfileColor = new(0, 0, 1, 1);
    public Color plotColor = new(0, 0, 1, 1);
    public Color characterCardColor = new(0, 0, 1, 1);
    public Material? buildingMaterial;
    public float initialRentPrice = 1;
    public float rentPriceMultiplier = 1.25f;
    public float timeToLowerPrice = 60;
    public GameObject? buildingFeedbackVFX;

    public Sprite? GetSprite() => characterSprite;
}
