using Engine.Assets;
using Engine.Core;

namespace Game.Characters;

public class ElementListSO : DataAsset
{
    public List<ElementSO> elementList = new();

    /// <summary>A uniformly drawn element other than the given one; none (logged) when no other is listed.</summary>
    public ElementSO? GetRandomElementExcept(ElementSO? element)
    {
        var others = new List<ElementSO>(elementList);
        if (element != null) others.Remove(element);
        if (others.Count == 0)
        {
            Debug.LogError($"No element other than {element?.id ?? "none"} in {id}");
            return null;
        }
        return others[GameRandom.Range(0, others.Count)];
    }
}
