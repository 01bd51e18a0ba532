using Engine.Assets;

namespace Game;

/// <summary>A building kind.</summary>
public class BuildingSO : InstanceModelSO<BuildingInstance>
{
    public List<MenuOptionSO> menuOptions = new();
    public List<PropertyAmount> properties = new();

    public override BuildingInstance GetInstance() => new()
    {
        model = this,
        properties = properties,
        options = new List<MenuOptionSO>(menuOptions),
        acumulatedCosts = new List<Specification>(),
    };
}

