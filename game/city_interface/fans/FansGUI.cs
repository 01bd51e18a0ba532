using Game.Foundation;

namespace Game.CityInterface;

/// <summary>The fans' popup; nothing in the fans' own logic opens it.</summary>
public class FansGUI : ISimplePanel
{
    public void Show() => ShowPanel();

    public void Hide() => HidePanel();
}
