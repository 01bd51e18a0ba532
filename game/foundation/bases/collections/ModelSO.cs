/*
 * Makes instances from a model asset; GetInstance is left to derived classes, which can pass the
 * new object through SetupModel to link it back to this model.
 */
namespace ModelInstanceCollection;

public abstract class ModelSO<T> : SerializableDataAsset, IModel
{
    object IModel.GetInstance() => GetInstance()!;

    public virtual object SetupModel(object instance)
    {
        if (instance is not IInstance i) throw new InvalidCastException($"{instance} is not an instance");
        i.SetModel(this);
        return instance;
    }

    public abstract T GetInstance();
}
