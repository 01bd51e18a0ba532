/*
 * Copies a creature's current figures into its storage data so that its card can be drawn; the
 * copy does not follow later changes, so Process has to run again before each showing.
 */
namespace Game.Characters;

/// <summary>A creature's card shows its overall rating, level, name and role position.</summary>
public class CharacterInstanceStorageDescriptor : IStorageDescriptor
{
    public PropertySO? _levelProperty;

    public override bool MatchesStorageElement(IStorageElement element) => element is CharacterInstance;

    public override void Process(IStorageElement element)
    {
        if (element is not CharacterInstance creature) return;
        // Filled in place, so the creature must already hold a StorageData object. Ratings lose
        // their fraction: 87.9 is shown as 87.
        var data = creature.StorageData;
        data.isShowOVR = true;
        data.ovr = (int)creature.GetOVR();
        data.isShowLevel = true;
        data.level = (int)creature.GetProperty(_levelProperty);
        data.isShowName = true;
        data.name = creature.GetName();
        data.playerPosition = creature.GetCardPosition();
    }
}
