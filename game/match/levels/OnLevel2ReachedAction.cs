using Engine.Core;
using Game.Foundation;
using Game.Progression;

namespace Game.Match;

/// <summary>Unlocks the flood play whenever its scene starts, and the blast play when the player reaches level 2.</summary>
public class OnLevel2ReachedAction : Component
{
    public LevelUpManager? levelUpManager;
    public PlaySelectionInstancesListSO? PlaySelectionInstancesList;
    public SuperpassPlaySO? flood;
    public SuperpassPlaySO? blast;

    protected override void Start()
    {
        GetFloodTactics();
        levelUpManager?.OnLeveledUp.AddListener(LevelUp);
    }

    // One gain may pass level 2 on its way higher; every listener hears the level reached, so 2 or above unlocks.
    public void LevelUp(int level)
    {
        if (level >= 2) GetBlastTactics();
    }

    public void GetFloodTactics() => Unlock(flood);

    public void GetBlastTactics() => Unlock(blast);

    void Unlock(SuperpassPlaySO? play)
    {
        foreach (var instance in PlaySelectionInstancesList?.playsInstanceList ?? new List<SuperpassPlayInstance>())
            if (instance != null && play != null && ReferenceEquals(instance.playModel, play)) instance.isUnlocked = true;
        SaveAllOnSpecificCase.get?.SaveAll();
    }
}
