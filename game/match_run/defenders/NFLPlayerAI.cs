using Engine.Core;
using Engine.Tweens;
using Game;

namespace Tarvik;

/// <summary>
/// One rival defender's brain and body. The play's spine uses its events and its still state; the chase, the
/// leaps and the drags build on it.
/// </summary>
public class NFLPlayerAI : Component
{
    public CharacterAvatar? avatar;
    public GameEvent OnCatchedPlayer = new();
    public GameEvent OnFailedToCatchPlayer = new();
    public GameEvent OnHit = new();
    public GameEvent OnNemesisFollowed = new();

    public CharacterAvatar? Avatar => avatar != null && IsAlive(avatar) ? avatar : avatar = GetComponentInChildren<CharacterAvatar>(true);

    public void NothingUpdate() => AvatarAnimation.SetBool(Avatar, "Running", false);

    /// <summary>Walks along z to its opponent's depth, then faces the user's end of the field.</summary>
    public void GoToNemesisZ(float z)
    {
        var position = Transform.Position;
        var target = new System.Numerics.Vector3(position.X, position.Y, z);
        float duration = System.Numerics.Vector3.Distance(position, target) * 1.25f;
        AvatarAnimation.SetBool(Avatar, "Running", duration > 0f);
        Transform.TweenMove(target, duration).SetEase(Ease.Linear).OnComplete(() =>
        {
            AvatarAnimation.SetBool(Avatar, "Running", false);
            var aim = new System.Numerics.Vector3(-100f, Transform.Position.Y, 0f) - Transform.Position;
            aim.Y = 0f;
            if (aim.LengthSquared() > 1e-8f) Transform.Rotation = Mathf.LookRotation(aim);
            OnNemesisFollowed.Invoke();
        });
    }
}
