/*
 * Base for an entity's data, joining an id, a model and an info object.
 */
namespace Game.Foundation;

public abstract class IEntityData
{
    public string id = "";
    public IEntityModel? model;
    public IEntityInfo? entityInfo;

    public abstract void SetModel(IEntityModel model);

    /// <summary>A model of another type is an error.</summary>
    public T? GetModel<T>() where T : class, IEntityModel
    {
        // Having no model set is an ordinary case and gives null; only a model of the wrong type
        // throws.
        if (model == null) return null;
        return model as T ?? throw new InvalidCastException($"Entity model {model} is not a {typeof(T).Name}");
    }
}
