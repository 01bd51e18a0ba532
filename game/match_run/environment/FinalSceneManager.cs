using Engine.Core;


namespace Tarvik;

/// <summary>The end scene of a won play; the win panel fills it in.</summary>
public class FinalSceneManager : Component
{
}
