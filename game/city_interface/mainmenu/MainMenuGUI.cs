using Game.Foundation;

namespace Game.CityInterface;

/// <summary>One sliding panel of the city's main menu; the options under it hear when it comes and goes.</summary>
public class MainMenuGUI : IShowHideSimplePanel
{
    [Engine.Core.NonSaved] public List<IMainMenuOption>? options;

    protected override void Start()
    {
        options = GetComponentsInChildren<IMainMenuOption>(true);
        OnShowPanel.AddListener(() => options.ForEach(o => o.OnMainMenuOptionShown()));
        OnHidePanel.AddListener(() => options.ForEach(o => o.OnMainMenuOptionHidden()));
    }

    /// <summary>A panel already in its place is told it shows, without sliding out to slide back in.</summary>
    public override void ShowPanel(Action? onFinish = null)
    {
        var panel = panelConfigurartion.panelTransform;
        if (isShowing && panel != null && panel.GameObject.ActiveSelf && !Engine.Tweens.Tweens.IsTweening(panel))
        {
            OnShowPanel.Invoke();
            onFinish?.Invoke();
            return;
        }
        base.ShowPanel(onFinish);
    }
}
