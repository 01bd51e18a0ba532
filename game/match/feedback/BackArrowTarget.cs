using Engine.Core;

namespace Game.Match;

/// <summary>Marks a defender for the back-arrows panel.</summary>
public class BackArrowTarget : Component
{
}
