using System.Numerics;
using Engine.Core;

namespace Game.City;

/// <summary>The breeding room's father and mother places; the figures stand on the card kit's slots, so it has nothing to do.</summary>
public class BreedingRoomAvatarManager : Component
{
    public Component? cardDragAndDropManager;
    public Transform? fatherTransform;
    public Transform? motherTransform;
    public Component? fatherSlot;
    public Component? motherSlot;
    public Vector3 breedingCharactersScale = Vector3.One;
}
