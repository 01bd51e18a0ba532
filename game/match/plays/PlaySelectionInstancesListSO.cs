using Engine.Assets;

namespace Game;

/// <summary>The plays the player owns, with their unlocked flags.</summary>
public class PlaySelectionInstancesListSO : DataAsset
{
    public List<SuperpassPlayInstance> playsInstanceList = new();
}
