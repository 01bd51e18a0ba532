using Engine.Core;


namespace Game;

/// <summary>A creature's small 3D figure on the line-up grids; the card kit gives it its behaviour.</summary>
public class CardAvatarController : Component
{
}
