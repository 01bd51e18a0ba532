using Engine.Assets;
using Engine.Core;


namespace Game;

public class SuperpassPlayInstance : IInstance<SuperpassPlayInstance>
{
    public SuperpassPlaySO? playModel;
    public bool isUnlocked;

    public DataAsset? GetModel() => playModel;
}

public class PlaysInstancesPersistency : IPersistenData
{
    public List<SuperpassPlayInstance> playsInstances = new();
}

