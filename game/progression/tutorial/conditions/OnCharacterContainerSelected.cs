using Engine.Core;
using Game.Characters;

namespace Game.Progression;

/// <summary>Met when an egg or a card pack is selected in the storage; a creature does not count.</summary>
public class OnCharacterContainerSelected : IFunnelCondition
{
    [NonSaved] public StorageManager? storageManager;

    public override void SetupCondition() => storageManager?.OnElementSelected.AddListener(OnSelected);

    void OnSelected(IStorageElement? element)
    {
        if (element is CharacterContainerInstance) RaiseConditionsMet();
    }
}
