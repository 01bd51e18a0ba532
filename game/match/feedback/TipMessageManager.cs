using Engine.Core;

namespace Game.Match;

/// <summary>The tip-message service of a run turn: hands a message to the messages canvas, which slides it into a free slot.</summary>
public class TipMessageManager : Component
{
    public TipMessageControllerUI? controllerTemplate;
    public TipMessageManagerUI? ui;

    protected override void OnEnable() => Setup();

    // Also on the first message: a manager wired after it was enabled still fills its pool.
    void Setup()
    {
        if (ui != null && controllerTemplate != null) ui.Setup(controllerTemplate);
    }

    public void ShowMessage(TipMessageSO message)
    {
        Setup();
        ui?.ShowMessage(message);
    }
}
