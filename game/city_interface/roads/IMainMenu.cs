namespace Game.CityInterface;

/// <summary>The city's main menu as the road mode moves it aside and back.</summary>
public interface IMainMenu
{
    void Show();

    void Hide();
}
