/*
 * Marks the spot in a template where CharacterSO hangs a figure and remembers which figure stands
 * there.
 */
using Engine.Core;
using Engine.Physics;

namespace Game.Characters;

/// <summary>Where a scene template holds its creature's figure.</summary>
public class CharacterAvatarPlaceholder : Component
{
    public CharacterAvatar? avatar;
    public BoxCollider? boxCollider;

    public CharacterAvatar? GetAvatar() => avatar;

    /// <summary>
    /// Only records the figure; CharacterSO.Place parents it and resets its local pose.
    /// </summary>
    public void Setup(CharacterAvatar? newAvatar) => avatar = newAvatar;

    public void DisableColliders()
    {
        if (boxCollider != null) boxCollider.Enabled = false;
    }
}
