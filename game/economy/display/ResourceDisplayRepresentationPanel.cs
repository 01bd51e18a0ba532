/*
 * Wallet updates and the persistence-loaded event both lead to Refresh, which reads the resource's
 * amount and hands it to the subclass's UpdateResource. Refresh does nothing until FirstUpdate has
 * waited its frames and set _updateResource. Events raised before that draw nothing.
 */
using System.Collections;
using Engine.Core;
using Game.Foundation;

namespace Game.Economy;

/// <summary>Shows one resource and follows the wallet, once the scene has had time to restore it.</summary>
public abstract class ResourceDisplayRepresentationPanel : Component
{
    public const int FramesBeforeFirstUpdate = 14;

    public ResourceConfigurationSO? resourceConfiguration;
    public ResourceDisplayListSO? resourceDisplay;
    public EmptyEventSO? onPersistencyLoaded;
    [SaveField] bool _updateResource;

    /// <summary>
    /// Mirrors OnDisable, with the same events and handler; an unmatched add would leave Refresh
    /// registered after disabling.
    /// </summary>
    protected override void OnEnable()
    {
        onPersistencyLoaded?.AddEmptyListener(Refresh);
        resourceDisplay?.OnResourcesUpdate.AddListener(Refresh);
    }

    protected override void OnDisable()
    {
        onPersistencyLoaded?.RemoveEmptyListener(Refresh);
        resourceDisplay?.OnResourcesUpdate.RemoveListener(Refresh);
    }

    protected override void Start() => StartCoroutine(FirstUpdate());

    IEnumerator FirstUpdate()
    {
        yield return new WaitForFrames(FramesBeforeFirstUpdate);
        _updateResource = true;
        // Draws the current amount even when no event came during the wait.
        Refresh();
    }

    void Refresh()
    {
        if (!_updateResource || resourceDisplay == null) return;
        UpdateResource(resourceDisplay.GetResourceAmount(resourceConfiguration));
    }

    public abstract void UpdateResource(float amount);
}
