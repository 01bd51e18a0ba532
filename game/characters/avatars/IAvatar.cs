using System.Numerics;
using Engine.Animation;
using Engine.Core;

namespace Game.Characters;

/// <summary>A creature's figure as other subsystems drive it: turning and animations.</summary>
public interface IAvatar
{
    void LookAt(Vector3 position);
    void LookAt(Transform point);
    Vector3 GetForward();
    Animator? GetAnimator();
    void StopAnimations();
    void TriggerAnimation(string name);
    void PlayAnimation(string name);
    Transform GetHUDPlaceholder();
}
