/*
 * Centres a signal arrow over the building given to Setup, and bobs its arrow child from enabling
 * until disabling.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;

namespace Game.City;

/// <summary>An arrow over a building that can be picked; it bobs while shown.</summary>
public class ArrowSignalingController : IBuildingAttachment
{
    public Transform? arrow;
    public float bobHeight = 0.35f;
    public float bobSeconds = 0.45f;

    public void Setup(Transform building, float sizeX, float sizeY) => ParentToTransformAndCenter(building, sizeX, sizeY);

    protected override void OnEnable()
    {
        if (arrow == null) return;
        // Ends any earlier loop and returns to zero, so the bob starts from the same height each
        // time and swings between 0 and bobHeight.
        Tweens.Kill(arrow);
        arrow.LocalPosition = Vector3.Zero;
        arrow.TweenLocalMove(new Vector3(0f, bobHeight, 0f), bobSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable()
    {
        if (arrow != null) Tweens.Kill(arrow);
    }
}
