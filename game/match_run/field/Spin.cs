using System.Numerics;
using Engine.Core;
using Engine.Tweens;

namespace Tarvik;

/// <summary>Our bodies take no torque: a spin is a rotation that keeps turning at a fixed rate, as a torque would leave it.</summary>
public static class Spin
{
    /// <summary>Turns <paramref name="body"/> by <paramref name="degreesPerSecond"/> about its own axes until it goes.</summary>
    public static Tween Start(Transform body, Vector3 degreesPerSecond) =>
        body.TweenLocalRotate(degreesPerSecond * 0.25f, 0.25f).SetRelative().SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
}
