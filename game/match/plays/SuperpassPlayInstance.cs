/*
 * Pairs a play model with its unlocked flag, and keeps the owned pairs in a list; shop code finds
 * a play's entries by comparing playModel by reference.
 */
using Engine.Assets;
using Engine.Core;
using Game.Foundation;

namespace Game.Match;

/// <summary>A play the player owns, and whether it can be chosen yet.</summary>
public class SuperpassPlayInstance : IInstance<SuperpassPlayInstance>
{
    [NeverNullInSave] public SuperpassPlaySO? playModel;
    public bool isUnlocked;

    public DataAsset? GetModel() => playModel;

    public void SetModel(SuperpassPlaySO? model) => playModel = model;

    public bool CheckIsUnlocked() => isUnlocked;

    public void SetUnlocked(bool unlocked) => isUnlocked = unlocked;

    public string GetName() => playModel?.GetName() ?? "";
}

public class PlaysInstancesPersistency : IPersistenData
{
    public List<SuperpassPlayInstance> playsInstances = new();

    /// <summary>
    /// Hands out the list itself, not a copy, so adding to the result changes what this object
    /// holds.
    /// </summary>
    public List<SuperpassPlayInstance> GetInstances() => playsInstances;
}
