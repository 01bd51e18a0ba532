/*
 * Shows a price by scaling its parent object up from zero, and hides it by scaling back down and
 * then deactivating it. Both directions share one tween field, so starting either kills the other.
 * isShown flips when a hide begins, not when it ends, so a show during the shrink pops the tag
 * again.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;

namespace Game.CityInterface;

/// <summary>A price tag over a building that pops in and out.</summary>
public class BuildingInformationHUD : Component
{
    public const string FreeText = "FREE";
    public const float PopSeconds = 0.3f;

    public TextMesh? price;
    public GameObject? buildingInformationParent;
    public bool localScaleConfigured;
    public Vector3 originalScale = Vector3.One;
    public bool isShown;

    Tween? _scale;

    protected override void Start() => ConfigureScale();

    /// <summary>
    /// Records the resting scale once. Showing calls it too, because it may run before Start and
    /// the scale is about to be zeroed.
    /// </summary>
    void ConfigureScale()
    {
        if (localScaleConfigured || buildingInformationParent == null) return;
        originalScale = buildingInformationParent.Transform.LocalScale;
        localScaleConfigured = true;
    }

    public void ShowBuildingInformation(int amount)
    {
        ConfigureScale();
        if (!isShown && buildingInformationParent != null)
        {
            _scale?.Kill();
            buildingInformationParent.SetActive(true);
            buildingInformationParent.Transform.LocalScale = Vector3.Zero;
            _scale = buildingInformationParent.Transform.TweenScale(originalScale, PopSeconds);
            isShown = true;
        }
        // Runs even while the tag is shown, updating the price without a new pop: 250 gives "250
        // $", 0 gives "FREE".
        if (price != null) price.Text = amount <= 0 ? FreeText : amount.ToString(CultureInfo.InvariantCulture) + " $";
    }

    public void HideBuildingInformation()
    {
        if (!isShown || buildingInformationParent == null) return;
        _scale?.Kill();
        var parent = buildingInformationParent;
        _scale = parent.Transform.TweenScale(Vector3.Zero, PopSeconds).OnComplete(() =>
        {
            if (IsAlive(parent)) parent.SetActive(false);
        });
        isShown = false;
    }
}
