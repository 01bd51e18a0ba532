using Engine.Core;

namespace Game.Foundation;

/// <summary>The main menu's tab pages on a pager.</summary>
public class MainMenuController : Component
{
    public FAScrollSnapBehaviour? scrollSnapBehaviour;
    public int currentTabState;

    protected override void Start()
    {
        if (scrollSnapBehaviour == null) return;
        currentTabState = scrollSnapBehaviour.startingPage;
        scrollSnapBehaviour.onScrollToPage.AddListener(OnScrollToPage);
    }

    public void OnScrollToPage(int page) => currentTabState = page;

    /// <summary>Glides without a page event, so listeners of the pager's page event are not told.</summary>
    public void ChangePage(int to)
    {
        if (to == currentTabState) return;
        currentTabState = to;
        scrollSnapBehaviour?.LerpToPage(to);
    }
}
