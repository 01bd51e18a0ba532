using Engine.Assets;

namespace Game.Foundation;

/// <summary>A runtime instance made from a model asset.</summary>
public interface IInstance<T>
{
    DataAsset? GetModel();
}
