using Engine.Assets;
using Engine.Core;


namespace Game;

/// <summary>A play's data; the match subsystem gives it its fields.</summary>
public partial class SuperpassPlaySO : InstanceModelSO<SuperpassPlayInstance>
{
    public override SuperpassPlayInstance GetInstance() => new() { playModel = this };
}

public partial class SuperpassPlayInstance : IInstance<SuperpassPlayInstance>
{
    public SuperpassPlaySO? playModel;
    public bool isUnlocked;

    public DataAsset? GetModel() => playModel;
}

public partial class PlaysInstancesPersistency : IPersistenData
{
    public List<SuperpassPlayInstance> playsInstances = new();
}

/// <summary>How the football scene runs when started on its own.</summary>
public partial class TarvikSceneConfigurationSO : DataAsset
{
    public bool showResults;
    public bool loadsNextScene;
    public bool usesDefaultLevel;
    [NonSaved] public Action? currentCallback;
}
