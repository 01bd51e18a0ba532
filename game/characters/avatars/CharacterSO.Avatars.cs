using System.Numerics;
using Engine.Core;

namespace Game.Characters;

/// <summary>How a creature kind puts its figure into a scene template.</summary>
public partial class CharacterSO
{
    /// <summary>A copy of the kind's ready-built body with a figure on the body's object.</summary>
    public CharacterAvatar? SpawnCharacterAvatar()
    {
        if (modularCharacterConfig == null)
        {
            Debug.LogError($"Creature kind {id} has no body");
            return null;
        }
        var copy = modularCharacterConfig.Instantiate();
        if (copy == null) return null;
        var body = copy.GetComponentInChildren<ModularCharacterInstance>(true);
        if (body == null)
        {
            Debug.LogError($"The body of {id} has no modular body on it");
            EngineObject.Destroy(copy);
            return null;
        }
        return body.GameObject.GetComponent<CharacterAvatar>() ?? body.GameObject.AddComponent<CharacterAvatar>();
    }

    /// <summary>Puts a figure (the cached one, or a new one) into the template's first placeholder; none when it has no placeholder.</summary>
    public CharacterAvatar? InjectModularCharacterAvatar(GameObject? template, CharacterAvatar? cachedAvatar)
    {
        var placeholder = template?.GetComponentInChildren<CharacterAvatarPlaceholder>(true);
        if (placeholder == null) return null;
        var avatar = cachedAvatar ?? SpawnCharacterAvatar();
        if (avatar == null) return null;
        Place(placeholder, avatar);
        return avatar;
    }

    /// <summary>Puts a copy of the kind's ready-made figure into the template's first placeholder.</summary>
    public CharacterAvatar? InjectCharacterAvatar(GameObject? template)
    {
        var placeholder = template?.GetComponentInChildren<CharacterAvatarPlaceholder>(true);
        if (placeholder == null || characterAvatar == null) return null;
        var avatar = EngineObject.Instantiate(characterAvatar);
        Place(placeholder, avatar);
        return avatar;
    }

    static void Place(CharacterAvatarPlaceholder placeholder, CharacterAvatar avatar)
    {
        placeholder.Setup(avatar);
        avatar.Transform.SetParent(placeholder.Transform, false);
        avatar.Transform.LocalPosition = Vector3.Zero;
        avatar.Transform.LocalRotation = Quaternion.Identity;
        avatar.Transform.LocalScale = Vector3.One;
    }
}
