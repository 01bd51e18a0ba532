using Engine.Core;
using Engine.Rendering;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>A scripted camera move of the city between two virtual cameras, with the interface out of the way.</summary>
public abstract class GameplayCinematicSequence : Component
{
    public GameplayCinematicIdentifierSO? cinematicIdentifier;
    public VirtualCamera? initialCamera;
    public VirtualCamera? finalCamera;
    public EmptyEventSO? OnPersistencyLoaded;
    public CameraManager? cameraManager;
    public HideShowInterfaces? hideShowInterfaces;

    public abstract void ExecuteCinematicSequence(Action? onFinish);

    protected static void SetActive(VirtualCamera? camera, bool active) => camera?.GameObject.SetActive(active);
}
