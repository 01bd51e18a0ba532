using Engine;

namespace Game;

// Stand-in for the modular body model: only what the creature kinds read. The bodies code replaces it.

/// <summary>A creature kind's body, with a picture of it per team.</summary>
public partial class ModularCharacterModelSO : DataAsset
{
    public List<TeamAvatarPack> avatarVariations = new();

    public List<TeamAvatarPack> GetAvatarVariations() => avatarVariations;
}

/// <summary>A creature picture for one team.</summary>
public partial class TeamAvatarPack
{
    public ElementSO? team;
    public Texture2D? avatar;
}
