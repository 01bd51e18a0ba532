using Engine.Core;

namespace Tarvik;

/// <summary>Swings the final jump's arrow to and fro about its z axis on real time; switched off, it freezes.</summary>
public class ArrowSwing : Component
{
    public float amplitude = 30f;
    public float period = 1.6f;
    public float elapsed;

    protected override void OnEnable() => elapsed = period / 4f;

    protected override void Update()
    {
        elapsed += Time.UnscaledDeltaTime;
        var e = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = new System.Numerics.Vector3(e.X, e.Y, amplitude * MathF.Sin(2f * MathF.PI * elapsed / period));
    }
}
