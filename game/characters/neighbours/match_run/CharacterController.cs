using Engine.Core;


namespace Tarvik;

/// <summary>The football player a creature becomes in a run of the match; the match gives it its behaviour.</summary>
public partial class CharacterController : Component
{
}
