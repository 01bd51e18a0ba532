/*
 * Data asset with one optional picture, which GetSprite returns unchanged, null included.
 */
using Engine.Assets;
using Engine.Rendering;

namespace Game.Characters;

public class TenantSO : DataAsset
{
    public Sprite? tenantImage;

    public Sprite? GetSprite() => tenantImage;
}
