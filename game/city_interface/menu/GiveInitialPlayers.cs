using Engine.Assets;
using Engine.Core;
using Game.Characters;
using Game.City;
using Game.Economy;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// Gives a new player the team around the main dragon: one creature hatched for each listed role position from
/// a fresh egg of one kind, added to the creature list in list order.
/// </summary>
public class GiveInitialPlayers : Component
{
    public List<PropertySO> _playersToGive = new();
    public CharacterContainerSO? _characterContainerModel;
    public CharacterInstancesListSO? _characterInstances;
    public HatchCharacterFromCharacterContainerAction? _hatchCharacterFromCharacterContainer;
    /// <summary>The city's restore: heard, a new player's team is given (see <see cref="AddTo"/>).</summary>
    public EmptyEventSO? onPersistencyLoaded;

    protected override void OnEnable() => onPersistencyLoaded?.AddEmptyListener(GiveToANewPlayer);

    protected override void OnDisable() => onPersistencyLoaded?.RemoveEmptyListener(GiveToANewPlayer);

    public void GiveInitialPlayersMethod()
    {
        if (_characterContainerModel == null || _characterInstances == null || _hatchCharacterFromCharacterContainer == null) return;
        foreach (var role in _playersToGive)
        {
            var egg = _characterContainerModel.GetInstance();
            var creature = _hatchCharacterFromCharacterContainer.GetNewCharacterFromContainer(egg, role);
            if (creature != null) _characterInstances.Add(creature);
        }
    }

    /// <summary>
    /// The city's wiring: with no tutorial to give the team, a restored game whose only creatures are main dragons
    /// gets it when the city has loaded, so the first line-up can be filled.
    /// </summary>
    public static GiveInitialPlayers AddTo(GameObject root, HatchCharacterFromCharacterContainerAction hatch, CharacterInstancesListSO? creatures)
    {
        var go = root.Child("GiveInitialPlayers");
        go.SetActive(false);
        var give = go.AddComponent<GiveInitialPlayers>();
        give._characterInstances = creatures;
        give._hatchCharacterFromCharacterContainer = hatch;
        give._characterContainerModel = Assets.TryGet<CharacterContainerSO>("egg_bronze_fire", out var egg) ? egg : null;
        foreach (var (roleId, count) in new[] { ("role_guard", 4), ("role_receiver", 3) })
            if (Assets.TryGet<PropertySO>(roleId, out var role))
                for (int i = 0; i < count; i++) give._playersToGive.Add(role);
        give.onPersistencyLoaded = Assets.TryGet<EmptyEventSO>(EconomyContent.PersistenceLoaded, out var loaded) ? loaded : null;
        go.SetActive(true);
        return give;
    }

    /// <summary>A restored game whose only creatures are main dragons gets its team.</summary>
    public void GiveToANewPlayer()
    {
        var all = _characterInstances?.instances;
        if (all == null || all.Count == 0 || !all.TrueForAll(c => c != null && c.isMajorDragon)) return;
        GiveInitialPlayersMethod();
    }
}
