namespace Game.Economy;

/// <summary>A wallet entry by the kind's name, for stores that cannot hold asset references.</summary>
public class ResourceSaveData
{
    public int resourceAmount;
    public string resourceName = "";
}
