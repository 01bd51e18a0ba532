/*
 * Lets the player speed the game up and back through a button, or through the T key when developer
 * tools are on. OnEnable records the running time scale as the normal one and subscribes;
 * OnDisable takes the same listeners off. Both inputs go through ToggleTimescaleCallback, which
 * flips the scale and updates the label.
 */
using System.Globalization;
using Engine.Core;
using Engine.Input;
using Engine.UI;
using Game.Foundation;

namespace Game.Battle;

/// <summary>The speed button: switches the game's time scale between the one it found and the fast one.</summary>
public class ToggleTimeScaleAction : Component
{
    public float timeScale = 3f;
    public float normalTimeScale;
    public BattleManager? battleManager;
    public Button? skipButton;
    public Text? skipButtonText;
    public bool timeScaleSwitched;

    protected override void OnEnable()
    {
        // Read before anything here changes the scale, since this value is what toggling back and
        // the end of the battle restore.
        normalTimeScale = Time.TimeScale;
        ShowScale(normalTimeScale);
        skipButton?.OnClick.AddListener(ToggleTimescaleCallback);
        battleManager?.OnBattleEnded.AddListener(OnBattleEnded);
    }

    protected override void OnDisable()
    {
        skipButton?.OnClick.RemoveListener(ToggleTimescaleCallback);
        battleManager?.OnBattleEnded.RemoveListener(OnBattleEnded);
    }

    void OnBattleEnded(BattleTeamSO winner)
    {
        skipButton?.GameObject.SetActive(false);
        Time.TimeScale = normalTimeScale;
    }

    protected override void Update()
    {
        if (DeveloperTools.IsOn && Input.GetKeyDown(Key.T)) ToggleTimescaleCallback();
    }

    /// <summary>
    /// Returns whether the fast scale is now on, and the caller picks the label from that. With a
    /// normal scale of 1 and a fast one of 3, successive calls show x3, x1, x3.
    /// </summary>
    public bool ToggleTimescale(float selectedTimescale)
    {
        if (timeScaleSwitched)
        {
            Time.TimeScale = normalTimeScale;
            timeScaleSwitched = false;
            return false;
        }
        Time.TimeScale = selectedTimescale;
        timeScaleSwitched = true;
        return true;
    }

    public void ToggleTimescaleCallback() => ShowScale(ToggleTimescale(timeScale) ? timeScale : normalTimeScale);

    void ShowScale(float scale)
    {
        if (skipButtonText != null) skipButtonText.Content = string.Format(CultureInfo.InvariantCulture, "x{0}", scale);
    }
}
