using Engine.Core;

namespace Game.Characters;

/// <summary>The stage object of one creature in the sanctuary and in habitats.</summary>
public class SanctuaryCharacterController : Component
{
}

