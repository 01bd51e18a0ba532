using System.Collections;
using Engine.Core;
using Game.Foundation;

namespace Game.Economy;

/// <summary>
/// The resource bar: its rows show the labelled resources in wallet order, that is in the order the player
/// first touched them. Rows are placed in the scene and only shown or hidden; their count is the most it shows.
/// </summary>
public class ResourcesListGUI : IShowHideSimplePanel
{
    public LabelSO? showInPanel;
    public ResourcePanelController? resourcePanelTemplate;
    public Transform? resourcesPanelParent;
    public List<ResourcePanelController> resourcePanelControllers = new();
    public List<ResourceDisplay> debugDisplays = new();
    public bool initialized;
    public ResourceConfigurationSOEvent OnNeedMoreResources = new();

    public int MaxShowPanel => resourcePanelControllers.Count;

    protected override void Start() => InstantiateNewResourceDisplays();

    /// <summary>Only the first call acts: hides every row and makes a tap on a row ask for more of its kind.</summary>
    public void InstantiateNewResourceDisplays()
    {
        if (initialized) return;
        foreach (var row in resourcePanelControllers)
        {
            if (row == null) continue;
            row.GameObject.SetActive(false);
            var tapped = row;
            row.OnResourcePanelClicked.AddListener(() =>
            {
                if (tapped.GetResourceType() is { } kind) OnNeedMoreResources.Invoke(kind);
            });
        }
        initialized = true;
    }

    public void UpdateUI(List<ResourceDisplay> list) => StartCoroutine(DelayedUpdateUI(list));

    public IEnumerator DelayedUpdateUI(List<ResourceDisplay> list)
    {
        InstantiateNewResourceDisplays();
        debugDisplays = new List<ResourceDisplay>(list ?? new List<ResourceDisplay>());
        yield return null;
        int index = 0;
        foreach (var entry in list ?? new List<ResourceDisplay>())
        {
            if (index >= MaxShowPanel) break;
            if (!ShouldBeShown(entry)) continue;
            var row = resourcePanelControllers[index];
            if (row != null && IsAlive(row))
            {
                row.Setup(entry);
                row.GameObject.SetActive(true);
            }
            index++;
        }
        for (; index < MaxShowPanel; index++)
        {
            var row = resourcePanelControllers[index];
            if (row != null && IsAlive(row)) row.GameObject.SetActive(false);
        }
    }

    public bool ShouldBeShown(ResourceDisplay? entry) =>
        entry?.resourceConfiguration != null && entry.resourceConfiguration.IsCompatibleWith(showInPanel);

    /// <summary>A hidden row keeps the kind it last showed.</summary>
    public ResourcePanelController? GetResourcePanel(ResourceConfigurationSO? kind)
    {
        foreach (var row in resourcePanelControllers)
            if (row != null && ReferenceEquals(row.GetResourceType(), kind)) return row;
        return null;
    }

    public void ClearChild()
    {
        if (resourcesPanelParent == null) return;
        foreach (var child in resourcesPanelParent.Children.ToList()) Destroy(child.GameObject);
    }
}
