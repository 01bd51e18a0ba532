using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Game.Foundation;

namespace Game.Characters;

/// <summary>The scene's holder of the player's creature list and default kind; it has no behaviour.</summary>
public class PlayerCharactersManager : Component
{
    public CharacterInstancesListSO? characterInstancesList;
    public CharacterSO? defaultCharacterModel;
}

public class TenantSO : DataAsset
{
    public Sprite? tenantImage;

    public Sprite? GetSprite() => tenantImage;
}

/// <summary>An item kind the game carries without using.</summary>
public class ItemSO : InstanceModelSO<ItemInstance>
{
    public ItemController? itemTemplate;

    public override ItemInstance GetInstance() => new();
}

public class ItemInstance : IInstance<ItemInstance>
{
    public ItemSO? model;

    public DataAsset? GetModel() => model;
}

public class ItemInstancesListSO : InstancesListSO<ItemInstance>
{
    public ItemSO? debugValue;

    public override object? GetDebugValue() => debugValue;
}

public class ItemController
{
}
