using Engine.Assets;
using Engine.Rendering;

namespace Game.Battle;

/// <summary>Whether a skill reaches one target or a group; the asset is the identity the targeting compares.</summary>
public class SkillTargetTypeSO : DataAsset
{
    public Sprite? sprite;

    public Sprite? GetSprite() => sprite;
}
