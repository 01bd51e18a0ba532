/*
 * One reusable bubble. SetupOn binds it to a walker, grows it from nothing and picks the picture;
 * LateUpdate then moves it to the walker's position plus the offset each frame. Hide unbinds the
 * walker and shrinks the bubble before switching it off.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;

namespace Game.CityInterface;

/// <summary>One bubble over one walker: a wished building's picture or a mood, popping in and following the walker.</summary>
public class FansNotificationHUD : Component
{
    public const float ShowSeconds = 0.7f;
    public const float HideSeconds = 0.3f;

    public Vector3 _localOffset;
    public GameObject? root;
    public SpritePack? _feelingsPack;
    public SpritePack? _buildingsPack;
    public Transform? _targetTransform;
    public Vector3 _localScale;

    public void SetupOn(Transform? target, FansDemand demand)
    {
        if (root == null) return;
        // A shrink still running from Hide would otherwise end by switching off the bubble just
        // reused.
        Tweens.Kill(root.Transform);
        _targetTransform = target;
        // Placed before it is switched on, so it does not appear at the last walker's spot.
        Follow();
        root.SetActive(true);
        root.Transform.LocalScale = Vector3.Zero;
        root.Transform.TweenScale(Vector3.One, ShowSeconds).SetEase(Ease.OutBack);
        // Both go off first, or the picture of an earlier demand could stay beside the new one.
        _buildingsPack?.GameObject.SetActive(false);
        _feelingsPack?.GameObject.SetActive(false);
        if (demand.TargetBuilding != null && _buildingsPack != null)
        {
            _buildingsPack.GameObject.SetActive(true);
            _buildingsPack.SetSprite(demand.TargetBuilding.GetSprite());
        }
        if (demand.State != null && _feelingsPack != null)
        {
            _feelingsPack.GameObject.SetActive(true);
            _feelingsPack.SetSprite(demand.State.GetSprite());
        }
    }

    public void Hide()
    {
        // With no target, Follow leaves the bubble in place while it shrinks.
        _targetTransform = null;
        if (root == null) return;
        var bubble = root;
        Tweens.Kill(bubble.Transform);
        bubble.Transform.TweenScale(Vector3.Zero, HideSeconds).OnComplete(() =>
        {
            if (IsAlive(bubble)) bubble.SetActive(false);
        });
    }

    /// <summary>
    /// Stays true during the shrink, until the root is switched off.
    /// </summary>
    public bool IsBeeingUsed() => root != null && root.ActiveSelf;

    public Transform? GetTargetTransform() => _targetTransform;

    protected override void LateUpdate() => Follow();

    void Follow()
    {
        if (_targetTransform == null || root == null) return;
        // A destroyed walker is dropped before its position is read.
        if (!IsAlive(_targetTransform.GameObject))
        {
            _targetTransform = null;
            return;
        }
        root.Transform.Position = _targetTransform.Position + _localOffset;
    }
}
