using Game.Foundation;

namespace Game.Progression;

public class MissionTargetSO : InstanceModelSO<MissionTargetInstance>
{
    public override MissionTargetInstance GetInstance() => new() { model = this };
}
