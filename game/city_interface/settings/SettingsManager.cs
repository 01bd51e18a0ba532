using Engine.Core;

namespace Game.CityInterface;

/// <summary>
/// The settings panel's owner: it shows the player's settings, applies and keeps each change at once, and opens
/// the community link after telling the analytics.
/// </summary>
public class SettingsManager : Component
{
    public SettingsGUI? settingsGUI;
    public ActivateSettingsController? activateSettingsController;
    public ISettingsAnalytics? analyticsAnchor;
    public string _discordURL = "";
    public SettingsSO? settingsModel;
    public SettingsInstancesListSO? settingsInstances;

    public SettingsInstance Settings => SettingsPreferences.Current(settingsInstances, settingsModel);

    protected override void Start()
    {
        if (settingsGUI == null) return;
        settingsGUI.Show(Settings);
        settingsGUI.OnSettingsUpdate.AddListener(OnSettingsUpdate);
        settingsGUI.OnExternalLinkPressed.AddListener(OpenCommunityLink);
    }

    void OnSettingsUpdate()
    {
        var settings = Settings;
        settingsGUI?.Read(settings);
        SettingsPreferences.Apply(settings);
        SettingsPreferences.Save(settings);
    }

    public void OpenCommunityLink()
    {
        analyticsAnchor?.SendDiscordOpenedEvent();
        Application.OpenURL(_discordURL);
    }
}
