using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Progression;

/// <summary>
/// An overlay laid over a real button for one step: its first press is forwarded to the real button a frame
/// later; any later press is ignored for the overlay's whole life.
/// </summary>
public class FunnelButton : Component, IFunnelActor
{
    [NonSaved] public FunnelSceneObjectProvider? sceneObjectProvider;
    public bool screenSpace;
    public bool limitZ;
    public bool copyScale = true;
    [NonSaved] public ISimpleButton? simpleButton;
    public Vector3 extraSize;
    public float delay;
    [NonSaved] public Button? currentButtonn;
    public bool buttonPressed;
    [NonSaved] public GameEvent OnFunnelPreButtonPress = new();
    [NonSaved] public GameEvent OnFunnelButtonPressed = new();
    bool executing;

    protected override void Start()
    {
        simpleButton?.OnButtonClickedEvent.AddListener(OnOverlayPressed);
        simpleButton?.GameObject.SetActive(false);
    }

    public void ExecuteFunnelActor()
    {
        executing = true;
        StartCoroutine(DelayedExecuteFunnelActor());
    }

    IEnumerator DelayedExecuteFunnelActor()
    {
        if (delay > 0f) yield return new WaitForSeconds(delay);
        // The overlay shows and is fitted once the real button is there.
        if (!FetchCurrentButton()) yield return FetchButtonSequence();
        if (!executing) yield break;
        ActivateButton();
    }

    IEnumerator FetchButtonSequence()
    {
        while (executing && !FetchCurrentButton()) yield return null;
    }

    /// <summary>Takes the first button on the provided object or below it; false while the provider has none.</summary>
    public bool FetchCurrentButton()
    {
        var target = sceneObjectProvider?.GetSceneObject();
        if (target == null) return false;
        var button = target.GetComponent<Button>() ?? target.GetComponentInChildren<Button>(true);
        if (button != null) currentButtonn = button;
        return button != null;
    }

    public void ActivateButton()
    {
        if (simpleButton == null || currentButtonn == null) return;
        simpleButton.GameObject.SetActive(true);
        var ownScale = simpleButton.Transform.LocalScale;
        var cover = currentButtonn.GameObject.GetComponentInChildren<FunnelButtonExpansion>(true) is { } expansion
            && expansion.GameObject.GetComponentInChildren<RectTransform>(true) is { } expanded ? expanded.Transform : currentButtonn.Transform;
        var overlay = simpleButton.GetComponent<RectTransform>();
        // The copy puts pivot on pivot: the overlay takes the covered rectangle's.
        if (overlay != null && cover.GameObject.GetComponent<RectTransform>() is { } covered) overlay.Pivot = covered.Pivot;
        ISimpleButton.CopyRectTransformInto(overlay, cover, screenSpace);
        if (limitZ)
        {
            var p = simpleButton.Transform.Position;
            simpleButton.Transform.Position = new Vector3(p.X, p.Y, 0f);
        }
        if (!copyScale) simpleButton.Transform.LocalScale = ownScale;
        simpleButton.Transform.LocalScale += extraSize;
    }

    public void DeactivateButton() => simpleButton?.GameObject.SetActive(false);

    void OnOverlayPressed()
    {
        if (buttonPressed) return;
        buttonPressed = true;
        OnFunnelPreButtonPress.Invoke();
        StartCoroutine(DelayedPress());
    }

    IEnumerator DelayedPress()
    {
        yield return null;
        FetchCurrentButton();
        currentButtonn?.OnClick.Invoke();
        OnFunnelButtonPressed.Invoke();
    }

    public void DeactivateFunnelActor()
    {
        executing = false;
        currentButtonn = null;
        DeactivateButton();
    }
}
