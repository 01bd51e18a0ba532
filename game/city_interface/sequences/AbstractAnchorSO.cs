using Engine.Assets;

namespace Game.CityInterface;

/// <summary>A queue of requests kept in an asset, so it outlives the scene that made them.</summary>
public abstract class AbstractAnchorSO<T> : DataAsset
{
    public List<T> anchorItems = new();

    public void AddItem(T item) => anchorItems.Add(item);

    public void RemoveItem(T item) => anchorItems.Remove(item);

    public void Clear() => anchorItems.Clear();

    public bool Contains(T item) => anchorItems.Contains(item);

    public T GetUnique() => anchorItems[0];

    public void SetUnique(T item)
    {
        Clear();
        AddItem(item);
    }

    public int GetCount() => anchorItems.Count;
}
