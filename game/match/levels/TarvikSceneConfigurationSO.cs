using Engine.Assets;
using Engine.Core;

namespace Game;

/// <summary>How the football scene runs when started on its own.</summary>
public class TarvikSceneConfigurationSO : DataAsset
{
    public bool showResults;
    public bool loadsNextScene;
    public bool usesDefaultLevel;
    [NonSaved] public Action? currentCallback;
}
