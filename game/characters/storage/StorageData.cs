namespace Game.Characters;

/// <summary>What the storage panel shows for a creature.</summary>
public class StorageData
{
    public bool isShowOVR;
    public int ovr;
    public bool isShowLevel;
    public int level;
    public bool isShowName;
    public string? name;
    public PropertySO? playerPosition;
}
