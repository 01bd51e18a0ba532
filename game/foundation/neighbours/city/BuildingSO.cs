using Engine.Assets;

namespace Game;

/// <summary>A building kind; the city subsystem gives it its fields and behaviour.</summary>
public partial class BuildingSO : InstanceModelSO<BuildingInstance>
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

/// <summary>A building menu option's asset.</summary>
public partial class MenuOptionSO : Engine.Assets.DataAsset
{
}
