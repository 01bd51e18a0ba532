using Engine.Assets;
using Engine.Rendering;


namespace Game;

/// <summary>A data asset with a float number, an optional caption and picture: rewards, prices shown as icons, requirements.</summary>
public class Specification
{
    public DataAsset? specification;
    public float specificationNumber;
    public string? specificationText;
    public Sprite? specificationSprite;
}

/// <summary>A bundle of reward entries waiting to be claimed.</summary>
public class RewardData
{
    public List<Specification> rewardsToClaim = new();
}
