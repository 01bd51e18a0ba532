using Engine.Core;

namespace Tarvik;

/// <summary>A scene-editing aid without behaviour.</summary>
public class ReferenceChecker : Component
{
}
