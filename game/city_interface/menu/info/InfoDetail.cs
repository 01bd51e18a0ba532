using Engine.Rendering;

namespace Game.CityInterface;

/// <summary>One row of a building's info panel: a title and, by its type, a count, a count of a maximum, icons or a text.</summary>
public class InfoDetail
{
    public string infoDetailName = "Elements";
}

public class InfoDetailCounter : InfoDetail
{
    public int counter;
}

public class InfoDetailCounterMax : InfoDetailCounter
{
    public int max;
}

public class InfoDetailElements : InfoDetail
{
    public List<Sprite> sprites = new();
}

public class InfoDetailString : InfoDetail
{
    public string infoText = "N/A";
}
