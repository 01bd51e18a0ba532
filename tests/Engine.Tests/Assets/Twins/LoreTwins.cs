namespace Engine.Tests.Assets.Twins.Left
{
    public sealed class LoreTwin : DataAsset { }
}

namespace Engine.Tests.Assets.Twins.Right
{
    public sealed class LoreTwin : DataAsset { }
}
