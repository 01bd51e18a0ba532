using Engine.Core;
using Engine.Physics;

namespace Tarvik;

/// <summary>A coin lying on the field; it only carries its body.</summary>
public class CoinPick : Component
{
    public Rigidbody? rBody;
}
