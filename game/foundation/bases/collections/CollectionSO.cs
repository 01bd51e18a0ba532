/*
 * Holds a list of items and reports changes through events. The single-item AddItem and RemoveItem
 * raise the item event and then OnCollectionUpdated, only if the list really changed. Clear is
 * silent, so SetUnique reports just the new item.
 */
using Engine.Core;

namespace ModelInstanceCollection;

public class CollectionSO<T> : SerializableDataAsset, ICollection where T : class
{
    public List<T>? _collectionList;
    [NonSaved] public GameEvent<T> OnItemAdded = new();
    [NonSaved] public GameEvent<T> OnItemRemoved = new();
    [NonSaved] public GameEvent OnCollectionUpdated = new();

    /// <summary>
    /// Creates the list on first use, so a null _collectionList reads as empty.
    /// </summary>
    List<T> Items => _collectionList ??= new List<T>();

    public List<T> GetItems() => Items;

    public int GetCount() => Items.Count;

    public void AddItem(T item)
    {
        if (Items.Contains(item)) return;
        Items.Add(item);
        OnItemAdded.Invoke(item);
        OnCollectionUpdated.Invoke();
    }

    /// <summary>Appends every item, duplicates included.</summary>
    public void AddItem(List<T> items)
    {
        // Listeners of OnItemAdded hear nothing of a bulk add; they need OnCollectionUpdated,
        // raised once for the whole list.
        Items.AddRange(items);
        OnCollectionUpdated.Invoke();
    }

    /// <summary>
    /// An item of another type throws InvalidCastException here.
    /// </summary>
    void ICollection.AddItem(object item) => AddItem((T)item);

    public void RemoveItem(T item)
    {
        if (!Items.Remove(item)) return;
        OnItemRemoved.Invoke(item);
        OnCollectionUpdated.Invoke();
    }

    public void Clear() => Items.Clear();

    public void SetUnique(T item)
    {
        Clear();
        AddItem(item);
    }

    public T? GetUnique() => Items.Count > 0 ? Items[0] : null;

    object? ICollection.GetUnique() => GetUnique();

    public T? GetRandomItem() => Items.Count == 0 ? null : Items[GameRandom.Range(0, Items.Count)];
}
