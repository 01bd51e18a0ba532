using Engine.Core;

namespace Game.Foundation;

/// <summary>What the start-up needs of the visual-novel engine: its asynchronous start and its initialised state.</summary>
public interface IStoryEngine
{
    bool IsInitialized { get; }
    void InitializeAsync();
}

/// <summary>Reports ready one frame after its start; the dialogue layer replaces it through <see cref="StoryEngine.Use"/>.</summary>
public sealed class StoryEngineStandIn : IStoryEngine
{
    int _startFrame = -1;

    public bool IsInitialized => _startFrame >= 0 && Time.FrameCount > _startFrame;

    public void InitializeAsync()
    {
        if (_startFrame < 0) _startFrame = Time.FrameCount;
    }
}

public static class StoryEngine
{
    public static IStoryEngine Current
    {
        get
        {
            var engine = Runtime.Current.FindService<IStoryEngine>();
            if (engine != null) return engine;
            engine = new StoryEngineStandIn();
            Runtime.Current.SetService(engine);
            return engine;
        }
    }

    public static void Use(IStoryEngine engine) => Runtime.Current.SetService(engine);
}
