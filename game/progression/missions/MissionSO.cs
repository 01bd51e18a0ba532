using Game.Foundation;

namespace Game.Progression;

/// <summary>A mission's design.</summary>
public class MissionSO : InstanceModelSO<MissionInstance>
{
    public override MissionInstance GetInstance() => new() { uid = new UniqueIdentifierData(), model = this };
}
