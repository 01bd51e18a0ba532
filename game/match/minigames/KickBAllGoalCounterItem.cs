/*
 * Turns a slot's flags into mark objects that are switched on independently, so a slot both kicked
 * and judged shows two at once. The slot kept from Setup is how the list later finds this icon.
 */
using Engine.Core;

namespace Game.Match;

/// <summary>One slot icon: kicked, goal and miss marks; a mark once shown stays until the slot is reset.</summary>
public class KickBAllGoalCounterItem : Component
{
    public GameObject? _correctSceneObject;
    public GameObject? _wrongSceneObject;
    public GameObject? _usedSceneObject;
    public KickBallGoal? _kickBallGoal;

    public void Setup(KickBallGoal slot)
    {
        // Only a slot neither kicked nor judged clears the marks, which is how fresh slots wipe
        // the marks of an earlier game.
        if (!slot.isUsed && slot.IsNeutral()) ResetItem();
        else if (slot.isWrong) SetWrong();
        else if (slot.isCorrect) SetCorrect();
        else SetUsed();
        if (slot.isUsed) SetUsed();
        _kickBallGoal = slot;
    }

    public void ResetItem()
    {
        _correctSceneObject?.SetActive(false);
        _wrongSceneObject?.SetActive(false);
        _usedSceneObject?.SetActive(false);
    }

    public void SetWrong() => _wrongSceneObject?.SetActive(true);

    public void SetCorrect() => _correctSceneObject?.SetActive(true);

    public void SetUsed() => _usedSceneObject?.SetActive(true);

    public bool IsKickBallGoal(KickBallGoal slot) => ReferenceEquals(_kickBallGoal, slot);

    public bool IsNeutral() => _kickBallGoal == null || _kickBallGoal.IsNeutral();
}
