global using CharacterContainerInstanceEvent = Engine.Core.GameEvent<Game.Characters.CharacterContainerInstance>;
using Engine.Core;

namespace Game.Characters;

/// <summary>The scene's egg list and the eggs made for creatures.</summary>
public class CharacterContainersManager : Component
{
    public CharacterContainerInstanceListSO? characterContainers;

    /// <summary>A new egg of the creature's egg kind that will hatch the creature's kind; the shared kind is not touched.</summary>
    public CharacterContainerInstance? GetCharacterContainer(CharacterInstance? creature)
    {
        var kind = creature?.model;
        return kind?.GetCharacterContainer()?.GetInstance(kind);
    }

    public void AddCharacterContainer(CharacterContainerInstance? egg)
    {
        if (egg == null) return;
        if (characterContainers != null) characterContainers.Add(egg);
        else Debug.LogError($"The egg manager on {Name} has no egg list");
    }
}

/// <summary>Marks an egg's object in a scene.</summary>
public class CharacterContainerController : Component
{
}

/// <summary>A shop hook for buying one egg; the shop's purchase does the buying.</summary>
public class BuyCharacterContainerAction : Component
{
    public CharacterInstance? targetCharacter;
    public CharacterContainersManager? characterContainerManager;
}
