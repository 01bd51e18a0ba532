/*
 * Shifts the image's UV rectangle each frame by speed times elapsed time, so the drift does not
 * depend on the frame rate, and keeps the rectangle's size.
 */
using Engine.Core;
using Engine.UI;

namespace Game.Characters;

/// <summary>Scrolls a background texture.</summary>
public class RawImageMover : Component
{
    public RawImage? rawImage;
    public float xSpeed = 1f;
    public float ySpeed = 1f;

    protected override void Update()
    {
        if (rawImage == null) return;
        var r = rawImage.UvRect;
        rawImage.UvRect = new Rect(r.x + xSpeed * Time.DeltaTime, r.y + ySpeed * Time.DeltaTime, r.width, r.height);
    }
}
