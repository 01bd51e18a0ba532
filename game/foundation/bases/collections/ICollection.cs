/*
 * Lets code use a CollectionSO without knowing its item type.
 */
namespace ModelInstanceCollection;

public interface ICollection
{
    int GetCount();
    void AddItem(object item);
    object? GetUnique();
    void Clear();
}
