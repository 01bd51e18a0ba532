using Engine.Storage;
using Game.Characters;

namespace Tarvik;

/// <summary>Where the running match finds the player's creatures for a play (the match's line-up, kept by the battle data).</summary>
public interface IPlayerLineUp : IStoredById
{
    CharacterInstancesListSO? GetPlayerCharactersOnBattle();
    CharacterInstancesListSO? SetPlayerCharactersOnBattle(List<CharacterInstance> characters);
}
