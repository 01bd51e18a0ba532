/*
 * Hides a listed set of objects when one scene event is raised and shows them again when another
 * is. It listens only between OnEnable and OnDisable, and both handlers ignore which scene the
 * event carries.
 */
using Engine.Core;

namespace Game.Foundation;

/// <summary>Switches objects off while an overlay scene is shown.</summary>
public class ActivationSceneHelper : Component
{
    public List<GameObject> objectsToActivate = new();
    public GameSceneEventSO? onLoadTemporal;
    public GameSceneEventSO? onUnlodTemporal;

    protected override void OnEnable()
    {
        // An event left unset is skipped, here and in OnDisable.
        onLoadTemporal?.AddListener(DeactivateCurrentScene);
        onUnlodTemporal?.AddListener(ActivateCurrentScene);
    }

    protected override void OnDisable()
    {
        onLoadTemporal?.RemoveListener(DeactivateCurrentScene);
        onUnlodTemporal?.RemoveListener(ActivateCurrentScene);
    }

    public void DeactivateCurrentScene(GameSceneSO? scene)
    {
        foreach (var go in objectsToActivate) go.SetActive(false);
    }

    public void ActivateCurrentScene(GameSceneSO? scene)
    {
        // Switches on each listed object, even one that was already off before the overlay came.
        foreach (var go in objectsToActivate) go.SetActive(true);
    }
}
