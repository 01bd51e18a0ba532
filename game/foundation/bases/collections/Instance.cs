/*
 * Ties a runtime object to its model and gives it an identifier, as both constructors replace the
 * "0" placeholder at once.
 */
namespace ModelInstanceCollection;

/// <summary>An instance that has its identifier from creation.</summary>
public class Instance<T> : IUniqueIdentified, IInstance where T : class
{
    public T? _model;

    public Instance()
    {
        InitializeUID();
    }

    public Instance(T model)
    {
        _model = model;
        InitializeUID();
    }

    public T? GetModel() => _model;

    /// <summary>A model of another type is an error.</summary>
    public U? GetModel<U>() where U : class
    {
        // No model gives null for every U; only a model that is present but of another type
        // throws.
        if (_model == null) return null;
        if (_model is U u) return u;
        throw new InvalidCastException($"Model {_model} is not a {typeof(U).Name}");
    }

    object? IInstance.GetModel() => _model;

    void IInstance.SetModel(object? model)
    {
        // Null is accepted and detaches the model; a wrong type throws before the old model is
        // replaced.
        if (model != null && model is not T) throw new InvalidCastException($"Model {model} is not a {typeof(T).Name}");
        _model = (T?)model;
    }
}
