/*
 * Forwards clicks on the breeding room's close and breed buttons as its own events, shows the
 * price, and scales the breed button in and out. isShowingBreedingButton holds the state last
 * asked for, which the end of the hiding animation checks.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Game.Economy;

namespace Game.City;

/// <summary>The breeding room's bar: its close button, its price, and the breed button that pops in once a pair is placed.</summary>
public class BreedingRoomGUI : Component
{
    public Button? closeButton;
    public ResourceAmountPanel? resourceAmountPanel;
    public Button? breedingButton;
    public Transform? breedingButtonTransform;
    public bool isShowingBreedingButton;
    [NonSaved] public GameEvent OnCloseButtonPressed = new();
    [NonSaved] public GameEvent OnBreedButtonPressed = new();

    protected override void Start()
    {
        closeButton?.OnClick.AddListener(OnCloseButtonPressed.Invoke);
        breedingButton?.OnClick.AddListener(OnBreedButtonPressed.Invoke);
    }

    /// <summary>
    /// With no cost the panel shows 0 and gets no picture.
    /// </summary>
    public void Setup(ResourceAmount? cost) =>
        resourceAmountPanel?.Setup(cost?.amount ?? 0, cost?.resourceConfiguration?.GetSprite());

    public void ShowBreedidngButton()
    {
        isShowingBreedingButton = true;
        var target = ButtonTransform;
        if (target == null) return;
        target.GameObject.SetActive(true);
        // Stops a hiding animation still under way, which would otherwise pull the scale towards
        // zero while this one raises it.
        Tweens.Kill(target);
        target.TweenScale(Vector3.One, 0.3f).SetEase(Ease.OutBounce);
    }

    public void HideBreedingButton()
    {
        isShowingBreedingButton = false;
        var target = ButtonTransform;
        if (target == null) return;
        Tweens.Kill(target);
        target.TweenScale(Vector3.Zero, 0.3f).OnComplete(() =>
        {
            // The button is switched off only after it has shrunk, and only if it hasn't been
            // asked for again and still exists.
            if (!isShowingBreedingButton && IsAlive(target.GameObject)) target.GameObject.SetActive(false);
        });
    }

    Transform? ButtonTransform => breedingButtonTransform ?? breedingButton?.Transform;
}
