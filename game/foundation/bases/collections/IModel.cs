/*
 * Lets callers obtain an instance without knowing the model's type.
 */
namespace ModelInstanceCollection;

public interface IModel
{
    object GetInstance();
}
