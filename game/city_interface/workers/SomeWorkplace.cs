using Engine.Core;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>The smallest workplace: workers come to its object and nothing reacts to their work.</summary>
public class SomeWorkplace : Component, IWorkplace
{
    public WorkplaceData workplaceData = new();
    public UniqueIdentifierData uniqueIdentifierData = new();

    protected override void Start() => workplaceData.Setup(Transform);

    public WorkplaceData GetWorkplaceData() => workplaceData;

    public void OnWorkFinished() { }

    public void OnWorkStarted(float elapsedSeconds) { }

    public UniqueIdentifierData? GetUniqueIdentifierData() => uniqueIdentifierData;
}
