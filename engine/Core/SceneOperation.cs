namespace Engine.Core;

public enum LoadSceneMode { Single, Additive }

/// <summary>
/// An asynchronous scene load or unload. A load requested on frame N reports 0.9 on frame N+1;
/// with activation allowed it completes on that frame (objects built, Awake and OnEnable run,
/// completion raised); held back, it stays at 0.9 until a frame on which activation is allowed.
/// </summary>
public sealed class SceneOperation : IYieldInstruction
{
    internal SceneOperation(string sceneName, bool isUnload, LoadSceneMode mode)
    {
        SceneName = sceneName;
        IsUnload = isUnload;
        Mode = mode;
        RequestFrame = Time.FrameCount;
    }

    public string SceneName { get; }
    public bool IsUnload { get; }
    public LoadSceneMode Mode { get; }
    internal int RequestFrame { get; }
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    public bool AllowSceneActivation { get; set; } = true;
    public Scene? Scene { get; internal set; }

    Action<SceneOperation>? _completed;

    /// <summary>Raised on completion; a handler added after completion runs at once.</summary>
    public event Action<SceneOperation> Completed
    {
        add { if (IsDone) value(this); else _completed += value; }
        remove { _completed -= value; }
    }

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        var c = _completed;
        _completed = null;
        try { c?.Invoke(this); }
        catch (Exception e) { Debug.LogError($"Scene operation callback for {SceneName}: {e}"); }
    }

    bool IYieldInstruction.KeepWaiting => !IsDone;
}
