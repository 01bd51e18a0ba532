using Engine.Assets;

namespace Game.Foundation;

/// <summary>A music context (the city, the menus, the loading screen); used only as a key to its bank.</summary>
public class SoundWaveContextSO : DataAsset
{
}
