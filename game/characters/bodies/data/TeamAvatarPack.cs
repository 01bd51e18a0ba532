using Engine.Rendering;

namespace Game.Characters;

/// <summary>A creature picture for one team.</summary>
public class TeamAvatarPack
{
    public ElementSO? team;
    public Texture2D? avatar;
}
