using Engine.Assets;

namespace Game.Foundation;

/// <summary>The one data asset of its type, found by its type.</summary>
public abstract class SingletonDataAsset<T> : DataAsset where T : DataAsset
{
    static T? instance;

    public static T? Instance
    {
        get
        {
            instance ??= Assets.ByAddress<T>();
            return instance;
        }
    }
}
