using Engine.Assets;


namespace Game;

/// <summary>A complement kind; the creatures subsystem gives it its fields.</summary>
public partial class ComplementModelSO : InstanceModelSO<ComplementInstance>
{
    public override ComplementInstance GetInstance() => new() { complementModel = this };
}

/// <summary>The player's record of one complement kind.</summary>
public partial class ComplementInstance : IInstance<ComplementInstance>
{
    public ComplementModelSO? complementModel;
    public bool isUnlocked;

    public DataAsset? GetModel() => complementModel;
}

public partial class ComplementsInstancesPersistency : IPersistenData
{
    public List<ComplementInstance> complementInstances = new();
}
