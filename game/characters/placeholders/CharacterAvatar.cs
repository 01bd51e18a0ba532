using Engine;

namespace Game;

// Stand-in for the creature's figure; the avatars code replaces it.

/// <summary>A creature's figure in a scene.</summary>
public partial class CharacterAvatar : Component
{
}
