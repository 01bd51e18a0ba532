using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Game.Match;

/// <summary>Pushes every wind target with a constant force at every physics step, and shows the indicator of the wind's side.</summary>
public class KickBallWindController : Component
{
    public Vector3 _windDirection;
    public float _windStrength;
    public List<IKickBallWindTarget> _kickBallWindTargets = new();
    public GameObject? _windLeft;
    public GameObject? _windRight;

    protected override void OnEnable() => Physics.Stepping += Push;

    protected override void OnDisable() => Physics.Stepping -= Push;

    public void Setup(Vector3 windDirection, float windStrength)
    {
        _windDirection = windDirection;
        _windStrength = windStrength;
        SetupWindFeedback();
    }

    public void SetupWindFeedback()
    {
        bool right = _windDirection.Z < 0f;
        _windRight?.SetActive(right);
        _windLeft?.SetActive(!right);
    }

    /// <summary>The force of one step on every target: the wind's direction made unit length, times its strength.</summary>
    public Vector3 GetWindForce() => _windDirection.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(_windDirection) * _windStrength;

    void Push(float step)
    {
        var force = GetWindForce();
        if (force == Vector3.Zero) return;
        foreach (var target in _kickBallWindTargets)
        {
            var body = target != null ? target.GetRigidbody() : null;
            if (body != null && !body.IsKinematic) body.AddForce(force, ForceMode.Force);
        }
    }
}
