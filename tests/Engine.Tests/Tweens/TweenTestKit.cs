using System.Collections;
using System.Numerics;
using Engine.Core;

namespace EngineTests.TweensTests;

/// <summary>Something with an alpha, a colour and a fill, as interface widgets have.</summary>
sealed class Swatch : Component, IHasAlpha, IHasColor, IHasFill
{
    public float Alpha { get; set; } = 1f;
    public Color Color { get; set; } = Color.White;
    public float FillAmount { get; set; }
}

/// <summary>Runs a routine and notes the frame it got past its wait.</summary>
sealed class Waiter : Component
{
    public int ResumedFrame = -1;

    public void WaitFor(object wait) => StartCoroutine(Run(wait));

    IEnumerator Run(object wait)
    {
        yield return wait;
        ResumedFrame = Time.FrameCount;
    }
}

static class TweenAssert
{
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    public static void Near(Quaternion expected, Quaternion actual, float tolerance = 1e-4f) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) >= 1f - tolerance, $"expected {expected}, got {actual}");

    public static void NothingWrongLogged() =>
        Assert.DoesNotContain(Debug.Entries, e => e.Level != LogLevel.Info);
}
