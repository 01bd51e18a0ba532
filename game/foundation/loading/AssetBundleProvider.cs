/*
 * Carries an optional bundle string on a scene object, with no behaviour of its own.
 */
using Engine.Core;

namespace Game.Foundation;

public class AssetBundleProvider : Component
{
    public string? globalAssetBundle;
}
