using Engine.Core;

namespace Game.Match;

/// <summary>The notice that some creatures are away on the world map.</summary>
public class CharactersExploringGUI : Component
{
    public GameObject? mainObject;

    public void Show() => mainObject?.SetActive(true);

    public void Hide() => mainObject?.SetActive(false);
}
