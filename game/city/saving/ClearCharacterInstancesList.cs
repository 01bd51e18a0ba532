using Engine.Core;
using Game.Characters;

namespace Game.City;

/// <summary>Empties the creature list without its removal events.</summary>
public class ClearCharacterInstancesList : Component, IPersistencyAction
{
    public CharacterInstancesListSO? characterInstances;

    public void ExecuteAction() => characterInstances?.Clear();
}
