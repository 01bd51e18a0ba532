using Engine.Core;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>One sliding panel of the city's main menu; the options under it hear when it comes and goes.</summary>
public class MainMenuGUI : IShowHideSimplePanel
{
    [NonSaved] public List<IMainMenuOption>? options;

    protected override void Start()
    {
        options = GetComponentsInChildren<IMainMenuOption>(true);
        OnShowPanel.AddListener(() => options.ForEach(o => o.OnMainMenuOptionShown()));
        OnHidePanel.AddListener(() => options.ForEach(o => o.OnMainMenuOptionHidden()));
    }

    /// <summary>
    /// Makes a widget of the city one panel of the menu: it slides <paramref name="distance"/> towards
    /// <paramref name="away"/> (a screen direction) to leave, and back to where it stands now.
    /// </summary>
    public static MainMenuGUI Wrap(MainMenuManager menu, Engine.UI.RectTransform rect, System.Numerics.Vector2 away, float distance)
    {
        var places = menu.Transform.Find("Places")?.GameObject ?? menu.GameObject.Child("Places");
        var shown = places.Child(rect.Name + " shown");
        shown.Transform.LocalPosition = new System.Numerics.Vector3(rect.AnchoredPosition, 0f);
        var hidden = places.Child(rect.Name + " hidden");
        hidden.Transform.LocalPosition = new System.Numerics.Vector3(rect.AnchoredPosition + away * distance, 0f);
        var gui = rect.AddComponent<MainMenuGUI>();
        gui.panelConfigurartion.panelTransform = rect.Transform;
        gui.showPlaceholder = shown.Transform;
        gui.hidePlaceholder = hidden.Transform;
        gui.isShowing = rect.GameObject.ActiveSelf;
        menu.mainMenuGUIs.Add(gui);
        return gui;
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
