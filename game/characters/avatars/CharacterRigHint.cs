using Engine.Core;

namespace Game.Characters;

/// <summary>Marks a hint bone of a figure's rig.</summary>
public class CharacterRigHint : Component
{
}
