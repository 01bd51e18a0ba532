namespace Game.City;

/// <summary>A decoration kind: how far it reaches and the percentage it adds to the buildings in reach.</summary>
public class DecorationBuildingSO : BuildingSO
{
    public float influenceRadius = 3f;
    public float bonus = 1f;

    public float GetInfluenceRadius() => influenceRadius;

    public float GetBonus() => bonus / 100f;

    public override Type GetBehaviourType() => typeof(DecorationBuilding);
}
