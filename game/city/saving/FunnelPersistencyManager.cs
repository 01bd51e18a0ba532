using Engine.Core;
using Game.Foundation;
using Game.Progression;

namespace Game.City;

/// <summary>Saves the tutorial's finished flags; on load each live sequence takes the flag saved for the same sequence asset.</summary>
public class FunnelPersistencyManager : Component, IPersistent
{
    public FunnelGlobalSO? funnelGlobal;
    public FunnelPersistency funnelPersistency = new();
    public string funnelPersistencyKey = "FunnelPersistencyKey";

    public IPersistenData? GetPersistentData()
    {
        if (funnelGlobal == null)
        {
            Debug.LogError($"The tutorial saver on {Name} has no tutorial asset; its member keeps its last value");
            return null;
        }
        EditorCheck();
        funnelPersistency.funnelPakcs = funnelGlobal.funnelPacks;
        return funnelPersistency;
    }

    public string GetKey() => funnelPersistencyKey;

    public void LoadPersistency()
    {
        EditorCheck();
        var loaded = funnelPersistency.LoadData<FunnelPersistency>(funnelPersistencyKey);
        if (loaded != null && funnelGlobal != null)
        {
            var saved = loaded.funnelPakcs ?? new List<FunnelPack>();
            foreach (var pack in funnelGlobal.funnelPacks)
            {
                var match = saved.FirstOrDefault(s => s != null && s.funnelSequence != null && ReferenceEquals(s.funnelSequence, pack.funnelSequence));
                pack.isFinished = match?.isFinished ?? false;
            }
        }
        EditorCheck();
    }

    public void ClearData() { }

    // Only the authoring editor can switch the tutorial off; a player build has none.
    void EditorCheck()
    {
        if (Application.IsEditor && funnelGlobal != null && funnelGlobal.inEditorIsDeactivated) funnelGlobal.SetFunnelCompleted();
    }
}
