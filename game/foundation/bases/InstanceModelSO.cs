using Engine.Assets;

namespace Game.Foundation;

/// <summary>A model asset that describes one kind of thing and makes its runtime instances.</summary>
public abstract class InstanceModelSO<T> : DataAsset, IInstanceMaker
{
    public abstract T GetInstance();

    object? IInstanceMaker.MakeInstance() => GetInstance();
}
