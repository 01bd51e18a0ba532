/*
 * Manages one Outline component on its owner's object. Setup must record the owner before
 * SetupOutline can add the component; colouring, refreshing, animation and removal then work only
 * while that component exists. Static platform switches gate these steps, except the animation,
 * which checks only for an outline.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;

namespace Game.Foundation;

/// <summary>The outline state of one outlinable object: the outline renderer added to it and its colour.</summary>
public class OutlineableData
{
    public const string DefaultOutlineColor = "#FFDD00";
    const float AnimationFromAlpha = 0.8f;
    const float AnimationToAlpha = 0.3f;
    const float AnimationTime = 0.5f;

    /// <summary>
    /// Shared by all outlinable objects and read on each call; by default Android shows no
    /// outlines, while iPhone and other platforms do.
    /// </summary>
    public static bool outlineActivatedInAndroid;
    public static bool outlineActivatedInIOS = true;

    public Outline? currentOutlineable;
    public IOutlineable? currentIoutlineable;
    public Color currentColor;

    /// <summary>The fill colour last set; the engine's outline draws the rim only.</summary>
    public Color FillColor { get; private set; }

    /// <summary>
    /// A destroyed outline counts as none, so SetupOutline can add a new one.
    /// </summary>
    bool HasOutline => currentOutlineable != null && !currentOutlineable.IsDestroyed;

    public static bool ShouldActivateOutline() => Application.Platform switch
    {
        RuntimePlatform.Android => outlineActivatedInAndroid,
        RuntimePlatform.IPhonePlayer => outlineActivatedInIOS,
        _ => true,
    };

    public void Setup(IOutlineable owner)
    {
        // The owner is not recorded while outlines are off, so switching them on later needs
        // another Setup before SetupOutline has an effect.
        if (!ShouldActivateOutline()) return;
        currentIoutlineable = owner;
    }

    public void SetupOutline() =>
        SetupOutline(Color.TryParseHtml(DefaultOutlineColor, out var color) ? color : Color.Red);

    public void SetupOutline(Color color)
    {
        // An existing outline keeps its colour: a second call with another colour does nothing
        // until UnsetOutline has run.
        if (!ShouldActivateOutline() || HasOutline || currentIoutlineable == null) return;
        currentColor = color;
        currentOutlineable = currentIoutlineable.GetTransform().GameObject.AddComponent<Outline>();
        SetupChildsToOutlineable();
        currentOutlineable.OutlineColor = color;
    }

    /// <summary>Registers the renderers below the owner again, after its body changed.</summary>
    public void UpdateOutlineable()
    {
        if (!ShouldActivateOutline() || !HasOutline) return;
        SetupChildsToOutlineable();
    }

    public void SetupChildsToOutlineable()
    {
        if (!ShouldActivateOutline() || !HasOutline) return;
        currentOutlineable!.Refresh();
    }

    public void SetupFill(Color color)
    {
        if (!ShouldActivateOutline() || !HasOutline) return;
        FillColor = color;
    }

    public void UnsetOutline()
    {
        if (!ShouldActivateOutline() || !HasOutline) return;
        // The endless tween writes to the outline, so it is stopped before the component is
        // destroyed.
        Tweens.Kill(currentOutlineable!);
        currentIoutlineable?.DestroyComponent(currentOutlineable!);
        // Makes HasOutline false at once, so a new outline can be set up straight away.
        currentOutlineable = null;
    }

    /// <summary>Throbs the outline between alpha 0.8 and 0.3 every half second, for ever.</summary>
    public void SetOutlineAnimation()
    {
        if (!HasOutline) return;
        // The tween's callbacks hold this local, so they keep to the same outline even if the
        // field changes.
        var outline = currentOutlineable!;
        currentColor = currentColor.WithAlpha(AnimationFromAlpha);
        outline.OutlineColor = currentColor;
        FillColor = currentColor;
        // Ends an earlier throb, found through SetTarget below, so that repeated calls don't leave
        // two tweens writing the same colour.
        Tweens.Kill(outline);
        // Alpha falls from 0.8 to 0.3 in 0.5 seconds and climbs back in the next 0.5, so a full
        // throb takes one second.
        Tweens.To(() => outline.OutlineColor, c =>
            {
                outline.OutlineColor = c;
                FillColor = c;
            }, currentColor.WithAlpha(AnimationToAlpha), AnimationTime)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Yoyo)
            .SetTarget(outline);
    }

    public static Color CopyColor(Color color) => color;
}
