using Engine.Core;

namespace Game.Characters;

/// <summary>Where a body shows a complement of one category.</summary>
public class ComplementSlot
{
    public ComplementTypeSO? complementType;
    public string slotName = "";
    public Transform? slot;
}
