using Engine.Core;


namespace Game;

// Stand-ins for the templates a creature kind names, filled in by the sanctuary and the city code.

/// <summary>The stage object of one creature in the sanctuary and in habitats.</summary>
public partial class SanctuaryCharacterController : Component
{
}

/// <summary>A creature walking in the city.</summary>
public partial class CityCharacterController : Component
{
}
