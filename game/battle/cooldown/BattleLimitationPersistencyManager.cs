/*
 * Copies the manager's current cool-down task into the save record whenever the record is asked
 * for, and on load puts the saved task back and restarts it if it is still running.
 */
using Engine.Core;
using Game.Foundation;

namespace Game.Battle;

/// <summary>Keeps the running cool-down in the save, so it goes on while the game is closed.</summary>
public class BattleLimitationPersistencyManager : Component, IPersistent
{
    public string battleLimitationsKey = "BattleLimitationKey";
    public BattleLimitationPersistentData battleLimitationPersistentData = new();
    public BattleLimitationManager? battleLimitationManager;

    /// <summary>
    /// The assigned reference counts only while its component is alive; otherwise
    /// BattleLimitationManager.get answers, and that may be null.
    /// </summary>
    BattleLimitationManager? Manager => battleLimitationManager != null && IsAlive(battleLimitationManager) ? battleLimitationManager : BattleLimitationManager.get;

    public string GetKey() => battleLimitationsKey;

    public IPersistenData? GetPersistentData()
    {
        battleLimitationPersistentData.taskInstance = Manager?.currentTaskInstance;
        return battleLimitationPersistentData;
    }

    public void LoadPersistency()
    {
        var loaded = new IPersistenData().LoadData<BattleLimitationPersistentData>(battleLimitationsKey);
        if (loaded == null) return;
        battleLimitationPersistentData = loaded;
        var manager = Manager;
        var task = loaded.taskInstance;
        if (manager == null || task == null) return;
        manager.currentTaskInstance = task;
        // A task that no longer runs still becomes the current one; only a running one is started
        // again.
        if (task.IsRunning()) manager.StartBattleLimitationTask(task, task.GetTimeDifferenceFromNow());
    }

    public void ClearData() { }
}
