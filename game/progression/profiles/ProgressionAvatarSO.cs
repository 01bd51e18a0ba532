using Engine.Assets;

namespace Game.Progression;

/// <summary>An avatar of the progression views (no fields yet).</summary>
public class ProgressionAvatarSO : DataAsset
{
}
