namespace Game.City;

/// <summary>An obstacle kind: a workplace with no reaction of its own.</summary>
public class ObstacleBuildingSO : BuildingSO
{
    public override Type GetBehaviourType() => typeof(ObstacleBuilding);
}
