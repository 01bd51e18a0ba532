using System.Globalization;
using Engine.Core;
using Engine.Input;
using Engine.UI;
using Game.Characters;
using Game.Foundation;

namespace Game.Economy;

/// <summary>
/// The developer window "Free rewards": gives any resource and energy on demand. In editor builds the space key
/// gives everything, raises every player statistic and completes every mission.
/// </summary>
public class GiveResourcesAction : Component, IDevGuiDrawer
{
    public const string ToolName = "Free rewards";

    public ResourcesManager? resourcesManager;
    /// <summary>The energy gauge; the scene's own when none is set.</summary>
    public MainCharacterStatusManager? mainCharacterStatusManager;
    public List<ResourceConfigurationSO> targetResources = new();
    public int resourceToGive = 100;
    /// <summary>Opens an egg of the player's (or a new bronze pack) into a creature, to watch the opening.</summary>
    public CharacterContainerInstanceListSO? eggs;
    public CharacterContainerSO? spareEgg;

    [NonSaved] string _amountText = "100";

    protected override void OnEnable()
    {
        _amountText = resourceToGive.ToString(CultureInfo.InvariantCulture);
        DevGui.Register(this);
    }

    protected override void OnDisable() => DevGui.Unregister(this);

    public string GetToolName() => ToolName;

    public void OnDevGui() => DrawTool();

    public void DrawTool()
    {
        DevGui.Label(ToolName);
        DevGui.Label("Give Rewards");
        var edited = DevGui.TextField(_amountText);
        if (edited != _amountText)
        {
            _amountText = edited;
            // Text that is not a whole number leaves the amount as it was.
            if (int.TryParse(edited, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount)) resourceToGive = amount;
        }
        foreach (var kind in targetResources)
            if (kind != null && Pressed("Give " + kind.resourceName)) Wallet()?.AddResource(kind, resourceToGive);
        if (Pressed("Give Full energy")) AddFullEnergy(resourceToGive);
        if (Pressed("Open an egg")) OpenAnEgg();
        if (Pressed("Claim coins with icons")) ClaimWithIcons(resourceToGive);
    }

    // What the window gives belongs to the development session, never to the player's game.
    static bool Pressed(string caption)
    {
        if (!DevGui.Button(caption)) return false;
        DeveloperTools.BeginSession("the " + ToolName + " window");
        return true;
    }

    /// <summary>A claim from the middle of the screen, as a building's reward flies to the bar.</summary>
    public void ClaimWithIcons(int amount)
    {
        var parts = GetComponentInParent<EconomySceneMarker>()?.parts;
        var coins = targetResources.FirstOrDefault();
        if (parts == null || coins == null) return;
        var layer = parts.Travellers.travelersParent;
        if (layer == null) return;
        var origin = layer.GetComponentInChildren<SimpleTravelerOrigin>(true);
        if (origin == null)
        {
            var node = UiFactory.Node(layer.GameObject, "DevOrigin");
            node.Place(new System.Numerics.Vector2(0.5f, 0.5f), System.Numerics.Vector2.Zero, new System.Numerics.Vector2(10f, 10f));
            origin = node.AddComponent<SimpleTravelerOrigin>();
        }
        parts.Rewards.ClaimRewardWithTravellers(new RewardData(new Specification(coins, amount)), new List<IGUITravelersOrigin> { origin });
    }

    public void GiveResources()
    {
        foreach (var kind in targetResources) Wallet()?.AddResource(kind, resourceToGive);
        AddFullEnergy(10);
    }

    void AddFullEnergy(int amount)
    {
        if (mainCharacterStatusManager == null || !IsAlive(mainCharacterStatusManager))
            mainCharacterStatusManager = FindObjectsByType<MainCharacterStatusManager>(false).FirstOrDefault();
        if (mainCharacterStatusManager == null)
        {
            Debug.LogWarning("No energy gauge in the scene to fill");
            return;
        }
        mainCharacterStatusManager.AddFullEnergy(amount);
    }

    /// <summary>The draw and the opening, as a habitat or the shop does them.</summary>
    public void OpenAnEgg()
    {
        var egg = eggs?.GetUnique() ?? spareEgg?.GetInstance();
        var parts = GetComponentInParent<EconomySceneMarker>()?.parts;
        if (egg == null || parts == null) return;
        var creature = parts.Hatch.GetNewCharacterFromContainer(egg);
        if (creature == null) return;
        eggs?.Remove(egg);
        parts.Rewards.characterInstanceList?.Add(creature);
        parts.Opening.Show(egg, creature, null);
    }

    ResourcesManager? Wallet() => resourcesManager != null && IsAlive(resourcesManager) ? resourcesManager : ResourcesManager.get;

    protected override void Update()
    {
        if (!Application.IsEditor || !Input.GetKeyDown(Key.Space)) return;
        DeveloperTools.BeginSession("the " + ToolName + " key");
        GiveResources();
    }
}
