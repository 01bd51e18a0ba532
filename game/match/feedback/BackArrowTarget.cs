using Engine.Core;

namespace Game.Match;

/// <summary>Marks a defender for the back-arrows panel.</summary>
public class BackArrowTarget : Component
{
    /// <summary>The markers enabled in the running game, so the panel finds them every frame without searching the scene.</summary>
    public static IReadOnlyList<BackArrowTarget> Live => Runtime.Current.GetService<Registry>().Markers;

    protected override void OnEnable() => Runtime.Current.GetService<Registry>().Markers.Add(this);

    protected override void OnDisable() => Runtime.Current.GetService<Registry>().Markers.Remove(this);

    /// <summary>One per run, as the engine's services are.</summary>
    public sealed class Registry
    {
        public readonly List<BackArrowTarget> Markers = new();
    }
}
