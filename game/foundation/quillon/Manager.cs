using Engine.Core;

namespace Quillon;

/// <summary>The base of the framework's managers.</summary>
public abstract class Manager : Component;
