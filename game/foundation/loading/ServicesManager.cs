using Engine.Core;

namespace Game.Foundation;

/// <summary>Starts the platform services; the social network has nothing to start on the desktop.</summary>
public class ServicesManager : Component
{
    protected override void Start()
    {
        var engine = StoryEngine.Current;
        if (!engine.IsInitialized) engine.InitializeAsync();
    }
}
