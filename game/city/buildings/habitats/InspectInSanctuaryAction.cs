using Engine.Core;
using Game.Characters;
using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// Opens the sanctuary on a creature chosen in the storage: the sanctuary's list is that creature followed by
/// the others, lower rarities first and, within a rarity, higher levels first.
/// </summary>
public class InspectInSanctuaryAction : Component
{
    public GameSceneSO? sanctuaryScene;
    public GameSceneEventSO? loadScene;
    public CharacterInstancesListSO? habitatCharacters;
    public CharacterInstancesListSO? _playerCharacters;
    public PropertySO? orderProperty;
    public PropertySO? levelProperty;
    public StorageManager? storageManager;
    /// <summary>The city's way out to the sanctuary, run by its tag; without it the scene is asked for directly.</summary>
    public ActionCallbackSO? wayOut;

    protected override void Start() => storageManager?.OnElementSelected.AddListener(OnElementSelected);

    void OnElementSelected(IStorageElement element)
    {
        if (element is CharacterInstance creature) InspectInSanctuary(creature);
    }

    public void InspectInSanctuary(CharacterInstance character)
    {
        if (habitatCharacters == null || loadScene == null || sanctuaryScene == null)
        {
            Debug.LogError($"The sanctuary opener on {Name} has no sanctuary list or scene to open");
            return;
        }
        // A sorted copy: the player's own list keeps its order, since its first creature is the main dragon the city shows.
        var order = Comparer<CharacterInstance>.Create((a, b) => 100 * Compare(Rarity(a), Rarity(b)) - Compare(Level(a), Level(b)));
        var sorted = (_playerCharacters?.GetInstances() ?? new List<CharacterInstance>()).Where(c => c != null).OrderBy(c => c, order).ToList();
        var shown = new List<CharacterInstance>();
        if (sorted.Contains(character)) shown.Add(character);
        shown.AddRange(sorted.Where(c => !ReferenceEquals(c, character)));
        habitatCharacters.SetInstances(shown);
        if (ActionExecutionsManager.get?.TryExecuteAction(wayOut) == true) return;
        loadScene.RaiseEvent(sanctuaryScene);
    }

    static int Compare(float a, float b) => Math.Sign(a.CompareTo(b));

    static float Rarity(CharacterInstance c) => c.GetRarity()?.rarityValue ?? 0;

    float Level(CharacterInstance c) => c.GetProperty(levelProperty);
}
