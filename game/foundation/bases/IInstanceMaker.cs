using Engine.Storage;

namespace Game.Foundation;

/// <summary>A model asset seen from code that does not know what it makes.</summary>
public interface IInstanceMaker : IStoredById
{
    object? MakeInstance();
}
