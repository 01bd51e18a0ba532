using Engine.Core;

namespace Tarvik;

/// <summary>The level view's star objects; the stars themselves are collected by the stars of the match.</summary>
public class StarSpawnerController : Component
{
    public List<GameObject> starsList = new();

    /// <summary>Shows the star at position <paramref name="amount"/> − 1.</summary>
    public void SpawnStar(int amount)
    {
        if (amount >= 1 && amount <= starsList.Count) starsList[amount - 1]?.SetActive(true);
    }

    /// <summary>Hides every star of the level; the first one's star, if any, is handed back.</summary>
    public StarBehaviour? DeactivateStars()
    {
        foreach (var star in starsList) star?.SetActive(false);
        return starsList.Count > 0 ? starsList[0]?.GetComponent<StarBehaviour>() : null;
    }
}
