using Engine.Assets;
namespace Game.Match;

/// <summary>A level's kick-turn settings.</summary>
public class KickBallConfiguration
{
    [Range(0, 1000)] public int _givenBalls = 5;
    // Kept for the level design; the kick game does not read it.
    public int _targetGoals = 3;
    public float _goalPostAmplitude;
    public float _goalPostFrequency;
    public WindConfiguration _windConfiguration = new();

    public float GoalPostAmplitude { get => _goalPostAmplitude; set => _goalPostAmplitude = value; }

    public float GoalPostFrequency { get => _goalPostFrequency; set => _goalPostFrequency = value; }

    public WindConfiguration GetWindConfiguration() => _windConfiguration ??= new WindConfiguration();

    public int GetMaxBalls() => _givenBalls;

    public int GetTargetBalls() => _targetGoals;
}
