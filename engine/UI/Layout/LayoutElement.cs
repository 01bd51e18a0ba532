using Engine.Core;

namespace Engine.UI;

/// <summary>Overrides the sizes a layout group reads for this object; negative values are unset.</summary>
public sealed class LayoutElement : Component
{
    public bool IgnoreLayout;
    public float MinWidth = -1, MinHeight = -1;
    public float PreferredWidth = -1, PreferredHeight = -1;
    public float FlexibleWidth = -1, FlexibleHeight = -1;

    internal float Min(Axis a) => a == Axis.Horizontal ? MinWidth : MinHeight;
    internal float Preferred(Axis a) => a == Axis.Horizontal ? PreferredWidth : PreferredHeight;
    internal float Flexible(Axis a) => a == Axis.Horizontal ? FlexibleWidth : FlexibleHeight;
}
