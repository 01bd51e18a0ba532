using Engine.Core;

namespace Engine.UI;

/// <summary>A component that sizes its own rectangle or places its children; run by the <see cref="LayoutRebuilder"/>, parents first.</summary>
public abstract class LayoutController : Component
{
    [NonSaved] RectTransform? _rt;

    public RectTransform RectTransform => _rt != null && !_rt.IsDestroyed ? _rt : _rt = RectTransform.Of(GameObject);

    /// <summary>Order among controllers on objects at the same depth (self-sizing before placing children).</summary>
    internal abstract int Phase { get; }

    internal abstract void ApplyLayout();

    protected sealed override void OnEnable()
    {
        _ = RectTransform;
        Runtime.Current.GetService<LayoutRebuilder>().Register(this);
    }

    protected sealed override void OnDisable() => Runtime.Current.FindService<LayoutRebuilder>()?.Unregister(this);
}
