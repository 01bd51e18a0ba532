/*
 * Ties a slot's fill events to the scale of its floor marker: filling shrinks the marker to
 * nothing, emptying grows it back.
 */
using System.Numerics;
using Engine.Tweens;
using Game.Battle;

namespace Game.Match;

/// <summary>A slot of the match line-up room: its floor marker shrinks away under a placed avatar.</summary>
public class BattleFormationRoomCardSlot : ICardAvatarSlot
{
    public BattleFormationSlot? battleSlot;
    public float TweenScaleDuration = 0.25f;
    public Vector3 originalScale = Vector3.One;

    /// <summary>
    /// The marker must still have its full size here, since this scale is the one ShowUISlot
    /// returns to.
    /// </summary>
    protected override void Start()
    {
        OnEmpty.AddListener(ShowUISlot);
        OnFilled.AddListener(HideUISlot);
        if (battleSlot != null) originalScale = battleSlot.Transform.LocalScale;
    }

    public BattleFormationSlot? GetSlot() => battleSlot;

    public void ShowUISlot()
    {
        if (battleSlot == null) return;
        // Stops a shrink still under way, so that two tweens never drive the same scale.
        Tweens.Kill(battleSlot.Transform);
        battleSlot.Transform.TweenScale(originalScale, TweenScaleDuration);
    }

    public void HideUISlot()
    {
        if (battleSlot == null) return;
        Tweens.Kill(battleSlot.Transform);
        battleSlot.Transform.TweenScale(Vector3.Zero, TweenScaleDuration);
    }
}
