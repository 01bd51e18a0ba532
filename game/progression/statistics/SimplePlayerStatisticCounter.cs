using Game.Foundation;

namespace Game.Progression;

/// <summary>A counter that, given an integer event, adds every raise of it.</summary>
public class SimplePlayerStatisticCounter : IPlayerStatisticsImplementation
{
    public IntegerEventSO? onEventHappened;

    protected override void OnEnable() => onEventHappened?.AddIntegerListener(CountEvent);

    protected override void OnDisable() => onEventHappened?.RemoveIntegerListener(CountEvent);
}

/// <summary>A count paired with its counter; kept for the designers, nothing reads it.</summary>
public class CounterToLevel
{
    public int counter;
    public SimplePlayerStatisticCounter? counterStatistic;
}
