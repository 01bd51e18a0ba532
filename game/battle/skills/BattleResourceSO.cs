using Engine.Assets;
using Engine.Rendering;

namespace Game.Battle;

/// <summary>A resource a skill's use is priced in (shown only).</summary>
public class BattleResourceSO : DataAsset
{
    public Sprite? sprite;

    public Sprite? GetSprite() => sprite;
}
