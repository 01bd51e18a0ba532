using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>A widget found by name and where to tap it on screen.</summary>
public readonly record struct InterfaceTarget(Component Widget, Vector2 ScreenCenter);
