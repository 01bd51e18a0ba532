using Engine.Storage;

namespace Game.Economy;

/// <summary>The player's profiles as the shop's pictures know them; an asset, so content names it by its id.</summary>
public interface IProfileList : IStoredById
{
    /// <summary>The player's own profile (the first), kept as the list's unique one; null when there is none.</summary>
    object? GetUnique();
}
