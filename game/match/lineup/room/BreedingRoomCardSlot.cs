using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Game.Characters;

namespace Game.Match;

/// <summary>A parent's place in the breeding room: any creature may lie here; its floor ring shrinks under the figure.</summary>
public class BreedingRoomCardSlot : ICardAvatarSlot
{
    public Transform? marker;
    public float TweenScaleDuration = 0.25f;

    protected override void Start()
    {
        OnEmpty.AddListener(() => Scale(Vector3.One));
        OnFilled.AddListener(() => Scale(new Vector3(1.6f, 1f, 1.6f)));
    }

    public override bool TakesRole(PropertySO? role) => true;

    void Scale(Vector3 to)
    {
        if (marker == null) return;
        Tweens.Kill(marker);
        marker.TweenScale(to, TweenScaleDuration);
    }
}
