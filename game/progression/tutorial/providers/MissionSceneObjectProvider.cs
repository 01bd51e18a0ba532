using Engine.Core;

namespace Game.Progression;

/// <summary>The first person who offers missions in the scene; none when there is none.</summary>
public class MissionSceneObjectProvider : FunnelSceneObjectProvider
{
    public MissionSO? targetMission;

    public override GameObject? GetSceneObjectImplementation() =>
        Runtime.Current.Scenes.FindComponents<PersonController>(false).FirstOrDefault()?.GameObject;
}
