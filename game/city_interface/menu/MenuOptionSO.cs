using Engine.Assets;

namespace Game;

/// <summary>A building menu option's asset.</summary>
public class MenuOptionSO : Engine.Assets.DataAsset
{
}
