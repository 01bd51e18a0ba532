using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>The settings panel: two toggles, the task-speed slider and the community link.</summary>
public class SettingsGUI : ISimplePanel
{
    public Toggle? enableAudio;
    public Toggle? enableVibration;
    public Slider? tasksSpeed;
    public Button? externalLinkButton;
    [NonSaved] public GameEvent OnExternalLinkPressed = new();
    [NonSaved] public GameEvent OnSettingsUpdate = new();
    /// <summary>The slider's value as the player reads it ("1.5x").</summary>
    public Text? tasksSpeedText;

    protected override void Start()
    {
        enableAudio?.OnValueChanged.AddListener(_ => OnSettingsUpdate.Invoke());
        enableVibration?.OnValueChanged.AddListener(_ => OnSettingsUpdate.Invoke());
        tasksSpeed?.OnValueChanged.AddListener(_ => OnSettingsUpdate.Invoke());
        externalLinkButton?.OnClick.AddListener(OnExternalLinkPressed.Invoke);
    }

    /// <summary>Shows a record's values without raising a change.</summary>
    public void Show(SettingsInstance settings)
    {
        enableAudio?.SetIsOnWithoutNotify(settings.soundOn);
        enableVibration?.SetIsOnWithoutNotify(settings.vibrationOn);
        tasksSpeed?.SetValueWithoutNotify(settings.tasksSpeed);
        ShowSpeed(settings.tasksSpeed);
    }

    /// <summary>The controls' values written into a record.</summary>
    public void Read(SettingsInstance settings)
    {
        if (enableAudio != null) settings.soundOn = enableAudio.IsOn;
        if (enableVibration != null) settings.vibrationOn = enableVibration.IsOn;
        if (tasksSpeed != null) settings.tasksSpeed = tasksSpeed.Value;
        ShowSpeed(settings.tasksSpeed);
    }

    void ShowSpeed(float speed)
    {
        if (tasksSpeedText != null) tasksSpeedText.Content = speed.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture) + "x";
    }
}
