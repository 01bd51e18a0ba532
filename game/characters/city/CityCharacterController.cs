using Engine.Core;

namespace Game.Characters;

/// <summary>A creature walking or flying in the city: the root of its kind's city template.</summary>
public class CityCharacterController : Component
{
    [NonSaved] public IAvatar? avatar;
    [NonSaved] public CharacterInstance? character;

    /// <summary>The first figure below, searched once it exists and kept; none yet is searched again next time.</summary>
    public IAvatar? Avatar
    {
        get
        {
            if (avatar is Component c && IsAlive(c)) return avatar;
            avatar = GetComponentInChildren<IAvatar>();
            return avatar;
        }
    }

    public void Setup(CharacterInstance creature) => character = creature;

    public CharacterInstance? GetCharacterInstance() => character;
}
