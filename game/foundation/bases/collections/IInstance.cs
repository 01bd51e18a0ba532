/*
 * Lets ModelSO attach itself to an instance of unknown type.
 */
namespace ModelInstanceCollection;

public interface IInstance
{
    object? GetModel();
    void SetModel(object? model);
}
