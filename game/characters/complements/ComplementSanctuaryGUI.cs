using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Characters;

/// <summary>The complements view's panel: one entry per complement record, the chosen ones highlighted, and the shop's button.</summary>
public class ComplementSanctuaryGUI : IShowHideSimplePanel
{
    public Transform? complementControllersContainer;
    public ComplementSanctuaryPanelController? complementControllerTemplate;
    public List<ComplementSanctuaryPanelController> pooledComplementControllerInstances = new();
    public Button? GetSkinsButton;
    [NonSaved] public GameEvent<ComplementInstance> OnClickedComplement = new();
    public GameEvent OnGetSkinsButtonClicked = new();
    public List<ComplementSanctuaryPanelController> complementInstanceControllers = new();

    public ComplementSanctuaryGUI()
    {
        useLocalMove = true;
        globalDelay = 0.1f;
    }

    protected override void Start() => GetSkinsButton?.OnClick.AddListener(OnGetSkinsButtonClicked.Invoke);

    public void AddComplements(List<ComplementInstance> list)
    {
        foreach (var complement in list)
        {
            if (complement == null) continue;
            var entry = GetFreeController();
            if (entry == null) return;
            entry.Initialize(complement);
            if (complementControllersContainer != null) entry.SetParent(complementControllersContainer);
            complementInstanceControllers.Add(entry);
            entry.OnClickComplement.AddListener(OnClickedComplement.Invoke);
        }
    }

    /// <summary>A free pooled entry, or a new one from the template (which does not join the pool); taken and at rest.</summary>
    public ComplementSanctuaryPanelController? GetFreeController()
    {
        var entry = pooledComplementControllerInstances.FirstOrDefault(e => e != null && IsAlive(e) && e.IsFree());
        if (entry == null && complementControllerTemplate != null) entry = Instantiate(complementControllerTemplate, complementControllersContainer);
        if (entry == null) return null;
        entry.GameObject.SetActive(true);
        entry.Transform.LocalPosition = Vector3.Zero;
        entry.SetOccupied();
        return entry;
    }

    /// <summary>Highlights the entries of the given complements' kinds, or the first entry when none is given.</summary>
    public void SelectComplements(List<ComplementInstance> list)
    {
        foreach (var entry in complementInstanceControllers) entry.HideHighlight();
        if (list.Count == 0)
        {
            complementInstanceControllers.FirstOrDefault()?.ShowHighlight();
            return;
        }
        foreach (var entry in complementInstanceControllers)
            if (list.Any(c => c != null && ReferenceEquals(c.complementModel, entry.Complement?.complementModel))) entry.ShowHighlight();
    }
}
