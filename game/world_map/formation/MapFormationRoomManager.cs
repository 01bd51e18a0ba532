/*
 * Runs the formation room from its opening until the squad is sent or dropped. Start deals cards
 * for the creatures at home, fills the interface and listens to the drag-and-drop facade; each
 * card placed or removed then rebuilds the squad list from the slots and refreshes the panel. The
 * squad list is a shared asset and the room's only result: it is filled from the slots on send and
 * emptied on close, before the event that unloads the scene is raised.
 */
using Engine.Core;
using Game.Characters;
using Game.Economy;
using Game.Foundation;
using Game.Match;

namespace Game.WorldMap;

/// <summary>
/// The formation room laid over the map: cards of the creatures at home, dragged onto the formation's slots; the
/// location's rewards against what the chosen ones can carry, and their travel time. Send leaves the squad in its
/// list for the map's sender; close leaves the list empty.
/// </summary>
public class MapFormationRoomManager : Component
{
    public GameSceneSO? currentScene;
    public CharacterStatsManagerSO? characterStatsManager;
    public PropertyListSO? findProperties;
    public CharacterInstancesListSO? allCharacters;
    public CharacterInstancesListSO? mapFormationCharacters;
    public CharacterInstancesListSO? charactersOnMission;
    public CharacterInstancesListSO? currentMainDragon;
    public MapLocationInstancesListSO? mapLocation;
    public PropertyToSpecificationSO? findPropertyToResourceEquivalence;
    public CardsDragAndDropManager? cardDragAndDropManager;
    public MapFormationGUI? mapFormationGUI;
    public MapFormationLocationPreviewController? mapFormationLocationPreviewController;
    public GameSceneEventSO? unloadCurrentScene;

    protected override void Start()
    {
        SetupCards();
        SetupuUI();
        SetupUIEvents();
        cardDragAndDropManager?.OnCardPositioned.AddListener(OnFormationChanged);
        cardDragAndDropManager?.OnCardRemoved.AddListener(OnFormationChanged);
        UpdateBattleFormationCharacters();
    }

    // Once the room is on its way out its cards go too: the squad it leaves behind stays as it was sent.
    [NonSaved] bool _leaving;

    void OnFormationChanged()
    {
        if (_leaving) return;
        // The squad list must be rebuilt first, because the travel time shown by the next call is
        // read from it.
        UpdateBattleFormationCharacters();
        UpdateMapLocationUI();
    }

    public void SetupCards() => StartCoroutine(CardRoutine());

    System.Collections.IEnumerator CardRoutine()
    {
        // Creatures already on a mission get no card, so they cannot be chosen twice.
        var away = AwayIds();
        var free = (allCharacters?.GetInstances() ?? new List<CharacterInstance>())
            .Where(c => c != null && !away.Contains(c.GetUniqueIdentifierData()?.GetUID() ?? ""))
            .Cast<ICardRepresentable>().ToList();
        if (cardDragAndDropManager == null) yield break;
        var cards = cardDragAndDropManager.GetNewCards<MapCardRepresentation>(free);
        cardDragAndDropManager.Setup(cards);
        // The figures that stand on the field once their card is placed.
        yield return null;
        // A frame has passed, so a card may be gone by now; those are skipped, as are cards
        // without a creature or an avatar.
        foreach (var card in cards)
            if (IsAlive(card) && card.GetCardRepresentable() is CharacterInstance creature && card.GetCurrentAvatar() is { } avatar)
            {
                BattleFormationRoomManager.DressAvatar(creature, avatar);
                avatar.ShowCharacterInstance(creature);
            }
    }

    /// <summary>
    /// Creatures are matched by identifier rather than by reference, so one counts as away even
    /// where the two lists hold different objects for it.
    /// </summary>
    HashSet<string> AwayIds() =>
        new((charactersOnMission?.GetInstances() ?? new List<CharacterInstance>()).Where(c => c != null).Select(c => c.GetUniqueIdentifierData()?.GetUID() ?? ""));

    public void SetupuUI()
    {
        UpdateMapLocationUI();
        mapFormationGUI?.SetSendButtonState(false);
        mapFormationLocationPreviewController?.Setup(mapLocation?.GetUnique()?.mapLocationModel?.GetMapLocationAvatar());
    }

    public void SetupUIEvents()
    {
        mapFormationGUI?.OnSendPressed.AddListener(SaveCharactersAndLoadMainScene);
        // The list is emptied before leaving, so the map finds no squad to send.
        mapFormationGUI?.OnClosePressed.AddListener(() =>
        {
            ClearCharacters();
            Leave();
        });
    }

    /// <summary>
    /// Joins the three slot groups into one list, in a fixed order that also becomes the order of
    /// the squad.
    /// </summary>
    List<ICardAvatarSlot> Slots() =>
        cardDragAndDropManager == null
            ? new List<ICardAvatarSlot>()
            : cardDragAndDropManager.GetDEFSlots().Concat(cardDragAndDropManager.GetOFFSlots()).Concat(cardDragAndDropManager.GetQBSlots()).Where(s => s != null).ToList();

    /// <summary>
    /// Rebuilds the squad from nothing, so the slots are the only source of truth and a removed
    /// card needs no handling of its own.
    /// </summary>
    public void UpdateBattleFormationCharacters()
    {
        var slots = Slots();
        mapFormationCharacters?.Clear();
        mapFormationGUI?.SetSendButtonState(slots.Any(s => s.IsFilled()));
        var away = AwayIds();
        foreach (var slot in slots)
        {
            if (!slot.IsFilled() || slot.GetFill()?.GetCardRepresentable() is not CharacterInstance creature) continue;
            // Checked again here, since a creature may have left on a mission after its card was
            // dealt.
            if (away.Contains(creature.GetUniqueIdentifierData()?.GetUID() ?? "")) continue;
            mapFormationCharacters?.Add(creature);
        }
    }

    public void UpdateMapLocationUI()
    {
        var location = mapLocation?.GetUnique();
        var model = location?.mapLocationModel;
        var info = new MapFormationInfo
        {
            mapFormationName = model?.locationName ?? "",
            mapLocationDescription = model?.locationDescription ?? "",
            locationBackground = model?.locationBackgroundSprite,
            specifications = GetSpecificationsPair(),
        };
        mapFormationGUI?.ShowPanel(info, TravelTime(location));
    }

    /// <summary>The slowest chosen creature's time over the distance to the location, at the speed its squad will fly with.</summary>
    float TravelTime(MapLocationInstance? location)
    {
        var squad = mapFormationCharacters?.GetInstances().Where(c => c != null).ToList() ?? new List<CharacterInstance>();
        // A time of 0 is shown as an empty text, which is what an empty squad or a missing
        // location gets.
        if (location == null || squad.Count == 0) return 0f;
        float distance = location.timeOfArrival;
        // The location's timeOfArrival serves as the distance. With 100 to cover and usable speeds
        // of 10 and 5, the times are 10 and 20, and the squad needs 20.
        return squad.Max(c => distance / MapTravellersManager.UsableSpeedOf(characterStatsManager?.GetSpeed(c) ?? 0f, MapTravellersManager.get));
    }

    /// <summary>
    /// Adds up what the creatures in the slots can carry, per kind of resource, then sets that sum
    /// against each reward of the location. It reads the slots rather than the squad list.
    /// </summary>
    public List<SpecificationPair> GetSpecificationsPair()
    {
        var carried = new Dictionary<Engine.Assets.DataAsset, float>();
        foreach (var slot in Slots())
        {
            if (!slot.IsFilled() || slot.GetFill()?.GetCardRepresentable() is not { } creature) continue;
            foreach (var property in findProperties?.propertyList ?? new List<PropertySO>())
            {
                if (property == null || findPropertyToResourceEquivalence?.GetSpecificationFrom(property) is not { } kind) continue;
                // Properties that stand for the same kind add up, across creatures as well as
                // within one.
                carried[kind] = carried.GetValueOrDefault(kind) + creature.GetProperty(property);
            }
        }
        var pairs = new List<SpecificationPair>();
        var model = mapLocation?.GetUnique()?.mapLocationModel;
        foreach (var spec in model?.locationSpecifications ?? new List<Specification>())
        {
            if (spec == null) continue;
            // For a reward of 20, carrying 30 gives 20 and carrying 12 gives 12. A kind nobody
            // carries gives 0, or the reward's own number when that is negative.
            float amount = spec.specification != null && carried.TryGetValue(spec.specification, out var sum)
                ? Math.Clamp(sum, 0f, Math.Max(0f, spec.specificationNumber))
                : Math.Min(0f, spec.specificationNumber);
            pairs.Add(new SpecificationPair { specificationA = spec, specificationB = new Specification(spec.specification, amount) });
        }
        return pairs;
    }

    public void ClearCharacters() => mapFormationCharacters?.Clear();

    /// <summary>
    /// Reads the slots one last time, so the list matches what the player sees at the moment of
    /// sending.
    /// </summary>
    public void SaveCharactersAndLoadMainScene()
    {
        UpdateBattleFormationCharacters();
        Leave();
    }

    void Leave()
    {
        // Must be set before the event is raised: cards removed during the unload would otherwise
        // rebuild the squad from emptying slots.
        _leaving = true;
        if (unloadCurrentScene == null || currentScene == null) Debug.LogError("The formation room has no way back to the map");
        else unloadCurrentScene.RaiseEvent(currentScene);
    }
}
