namespace Game.CityInterface;

/// <summary>A button or widget inside a main-menu panel, told when its panel slides in and out.</summary>
public interface IMainMenuOption
{
    void OnMainMenuOptionShown();

    void OnMainMenuOptionHidden();
}
