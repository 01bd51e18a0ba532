using System.Numerics;
using Engine.Core;

namespace Game.Match;

/// <summary>The goal sways sideways (along the world z axis, the wind's axis) by the level's amplitude and frequency.</summary>
public class KickBallGoalPost : Component
{
    public bool _useDebugValues;
    public float _amplitude = 10f;
    public float _frequency = 1f;
    public float _timeCounter;
    public Vector3 _originalPosition;

    protected override void Start()
    {
        _timeCounter = 0f;
        _originalPosition = Transform.Position;
    }

    /// <summary>Designers' own values win only inside the editor, which this build does not have.</summary>
    public void Setup(KickBallConfiguration? configuration)
    {
        if (_useDebugValues && Application.IsEditor) return;
        AssignConfigurationValues(configuration);
    }

    public void AssignConfigurationValues(KickBallConfiguration? configuration)
    {
        if (configuration == null) return;
        _amplitude = configuration.GoalPostAmplitude;
        _frequency = configuration.GoalPostFrequency;
    }

    protected override void Update()
    {
        _timeCounter += Time.DeltaTime;
        Transform.Position = GetPositionAt(_timeCounter);
    }

    public Vector3 GetPositionAt(float time) => _originalPosition + Vector3.UnitZ * (_amplitude * MathF.Sin(_frequency * 2f * MathF.PI * time));
}
