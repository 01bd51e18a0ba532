using Engine.Assets;

namespace Game.CityInterface;

/// <summary>The city's shell as designers set it: its ways out, the settings and the tags of its actions.</summary>
public class CityShellSO : DataAsset
{
    public const string Id = "city_shell";

    public List<CityWayOutSO> waysOut = new();
    [Required] public SettingsSO? settingsModel;
    [Required] public SettingsInstancesListSO? settingsInstances;
    /// <summary>The community-chat invitation the settings' link button opens.</summary>
    [Required, NotEmpty] public string discordURL = "";
    public ActionCallbackSO? openShopAction;
    /// <summary>How far each edge's panels slide to leave the screen, in interface units.</summary>
    [Range(0)] public float slideDistance = 640f;
}
