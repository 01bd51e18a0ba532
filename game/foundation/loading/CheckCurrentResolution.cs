/*
 * Reads the screen's width and height once at start and keeps neither.
 */
using Engine.Core;

namespace Game.Foundation;

public class CheckCurrentResolution : Component
{
    protected override void Start() => _ = (Screen.Width, Screen.Height);
}
