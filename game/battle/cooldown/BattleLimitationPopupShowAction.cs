using Engine.Core;
using Game.Foundation;

namespace Game.Battle;

/// <summary>
/// Tells the player that battle rewards are held back: a popup once per cool-down, and a panel with the time left
/// for as long as the cool-down runs.
/// </summary>
public class BattleLimitationPopupShowAction : Component
{
    /// <summary>The one-time popup has been shown during the current cool-down.</summary>
    public static bool battleLimitationPopupShown;

    public BattleLimitationPopupGUI? showMessage;
    public BattleLimitationPopupGUI? constantMessage;
    public bool showing;
    public TaskSO? battleLimitationTaskModel;

    protected override void Start()
    {
        showMessage?.closeButton?.OnClick.AddListener(() =>
        {
            showMessage.Hide();
            showing = false;
        });
        bool running = Task() != null;
        if (running) constantMessage?.Show();
        else constantMessage?.Hide();
        showMessage?.Hide();
        if (running && !battleLimitationPopupShown)
        {
            showMessage?.Show();
            showing = true;
            battleLimitationPopupShown = true;
        }
        Update();
    }

    protected override void Update()
    {
        bool constantShows = constantMessage != null && constantMessage.IsShowing;
        // Nothing on screen to refresh: no task look-up and no text made this frame.
        if (!showing && !constantShows) return;
        var task = Task();
        if (task == null) return;
        var text = TaskInstance.GetFormattedTime(task.GetRemainingTime());
        if (showing) showMessage?.UpdateText(text);
        if (constantShows) constantMessage!.UpdateText(text);
    }

    TaskInstance? Task() => battleLimitationTaskModel == null ? null : TasksManager.get?.GetTaskInstanceOfType(battleLimitationTaskModel);

    public void DeactivateBattleLimitationPopupShown() => battleLimitationPopupShown = false;
}
