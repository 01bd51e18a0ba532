using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>A texture or a camera's render texture shown over the rectangle; UvRect picks the part shown (0..1, top-left origin).</summary>
public sealed class RawImage : Graphic
{
    public Texture2D? Texture;
    public RenderTexture? RenderTexture;
    public Rect UvRect = new(0, 0, 1, 1);
}
