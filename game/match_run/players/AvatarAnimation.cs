using Engine.Animation;
using Engine.Core;
using Game.Characters;

namespace Tarvik;

/// <summary>The animation flags the play sets on a figure; a figure without an animator ignores them.</summary>
public static class AvatarAnimation
{
    public static Animator? AnimatorOf(CharacterAvatar? avatar) =>
        avatar != null && EngineObject.IsAlive(avatar) ? avatar.GetAnimator() : null;

    public static void SetBool(CharacterAvatar? avatar, string name, bool value) => AnimatorOf(avatar)?.SetBool(name, value);

    public static void SetInteger(CharacterAvatar? avatar, string name, int value) => AnimatorOf(avatar)?.SetInteger(name, value);

    public static void Trigger(CharacterAvatar? avatar, string name) => AnimatorOf(avatar)?.SetTrigger(name);
}
