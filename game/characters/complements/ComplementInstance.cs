using Engine.Assets;
using Engine.Core;
using Game.Foundation;

namespace Game.Characters;

/// <summary>The player's record of one complement kind.</summary>
public class ComplementInstance : IInstance<ComplementInstance>
{
    [NeverNullInSave] public ComplementModelSO? complementModel;
    public bool isUnlocked;

    public DataAsset? GetModel() => complementModel;
}

public class ComplementsInstancesPersistency : IPersistenData
{
    public List<ComplementInstance> complementInstances = new();
}
