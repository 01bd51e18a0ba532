namespace Game.Foundation;

/// <summary>A saved record others refer to by its identifier.</summary>
public interface IUniqueIdentifier
{
    UniqueIdentifierData? GetUniqueIdentifierData();
}
