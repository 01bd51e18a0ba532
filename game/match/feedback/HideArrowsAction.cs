using Engine.Core;

namespace Game.Match;

/// <summary>In one named level the back-arrows panel is switched off for the whole scene.</summary>
public class HideArrowsAction : Component
{
    public GlobalLevelSO? currentLevel;
    public GlobalLevelManager? GlobalLevelManager;
    public BackArrowsGUI? BackArrowsGUI;

    protected override void Awake()
    {
        GlobalLevelManager ??= FindFirstObjectByType<GlobalLevelManager>();
        if (currentLevel != null && ReferenceEquals(GlobalLevelManager?.GetCurrentGlobalLevel(), currentLevel)) HideArrows();
    }

    public void HideArrows() => BackArrowsGUI?.GameObject.SetActive(false);
}
