/*
 * Subscribes to the manager's two photo mode events at Start and switches the listed objects off
 * and on with them. OnActionExecuted reports that the subscribing is done, not that anything was
 * hidden, and it fires even without a manager.
 */
using Engine.Core;

namespace Game.Characters;

/// <summary>Hides the listed scene objects (the sanctuary's panels) while the photo mode is on.</summary>
public sealed class ConfigurePhotoCallMode : IAction
{
    public PhotoCallManager? photoCallManager;
    public List<GameObject> sceneObjectsToDeactivate = new();

    protected override void Start() => ExecuteAction();

    public override void ExecuteAction()
    {
        if (photoCallManager != null)
        {
            photoCallManager.OnPhotoModeEnabled.AddListener(DeactivateEverything);
            photoCallManager.OnPhotoModeDisabled.AddListener(ActivateEverything);
        }
        OnActionExecuted.Invoke();
    }

    public void ActivateEverything()
    {
        // Destroyed objects are skipped. The rest end up active whatever their state was before
        // the photo mode.
        foreach (var go in sceneObjectsToDeactivate) if (IsAlive(go)) go.SetActive(true);
    }

    public void DeactivateEverything()
    {
        foreach (var go in sceneObjectsToDeactivate) if (IsAlive(go)) go.SetActive(false);
    }
}
