namespace Game.Match;

/// <summary>The opponent's script for one level: the steps revealed in order and the two possible final steps.</summary>
public class OpponentStepsSO : OpponentGameplayConfigurationSO
{
    public bool forcedFail;

    public bool GetForcedFail() => forcedFail;
}
