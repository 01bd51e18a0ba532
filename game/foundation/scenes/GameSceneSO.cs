using Engine.Assets;

namespace Game.Foundation;

/// <summary>A scene named by its engine scene name.</summary>
public class GameSceneSO : DataAsset
{
    [Required, NotEmpty]
    public string sceneName = "OrvaneTabsScene";

    public string GetSceneName() => sceneName;
}
