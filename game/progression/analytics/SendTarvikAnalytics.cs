using Game.Foundation;

namespace Game.Progression;

/// <summary>Keeps why the last play of its scene was lost, for the round analytics and the player turn.</summary>
public class SendTarvikAnalytics : Singleton<SendTarvikAnalytics>
{
    public const string Killed = "KILLED";
    public const string KilledByGiants = "KILLED_BY_GIANTS";
    public const string KilledByIntercept = "KILLED_BY_INTERCEPT";
    public const string KilledByIncomplete = "KILLED_BY_INCOMPLETE";
    public const string KilledByNormal = "KILLED_BY_NORMAL";

    public string _currentFailReason = Killed;

    public void SetKilledByGiants() => _currentFailReason = KilledByGiants;

    public void SetKilledByIntercept() => _currentFailReason = KilledByIntercept;

    public void SetKilledByIncomplete() => _currentFailReason = KilledByIncomplete;

    public void SetKilledByNormal() => _currentFailReason = KilledByNormal;

    public string GetFailReason() => _currentFailReason;
}
