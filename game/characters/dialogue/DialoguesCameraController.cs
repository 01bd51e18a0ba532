using Engine.Core;
using Engine.Rendering;

namespace Game.Characters;

/// <summary>Holds the camera that draws the dialogue layer over the scene's own camera.</summary>
public class DialoguesCameraController : Component
{
    public Camera? dialoguesCamera;

    public Camera? GetCamera() => dialoguesCamera;
}
