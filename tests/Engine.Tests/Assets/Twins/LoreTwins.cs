/*
 * Declares two empty DataAsset types sharing a simple name across namespaces.
 */
using Engine.Assets;

namespace EngineTests.AssetsTests.Twins.Left
{
    public sealed class LoreTwin : DataAsset { }
}

namespace EngineTests.AssetsTests.Twins.Right
{
    public sealed class LoreTwin : DataAsset { }
}
