using System.Collections;
using Engine.Core;

namespace Game.Characters;

/// <summary>
/// Hands the sanctuary the creatures its caller put in the list asset, the chosen one first, once the scene is
/// loaded; then walks the whole list once, so every stage object is built and the first one is shown again.
/// </summary>
public class LoadSanctuaryCharactersFromAnchor : Component
{
    public CharacterInstancesListSO? characterInstances;
    public CharacterContainerInstanceListSO? characterContainers;
    public SanctuaryManager? sanctuaryManager;
    public PropertySO? sanctuaryOrderrProperty;
    public int howManyCharacters;

    protected override void Start() => StartCoroutine(Load());

    IEnumerator Load()
    {
        yield return null;
        var scene = GameObject.Scene;
        yield return new WaitUntil(() => scene == null || scene.IsLoaded);
        var list = new List<ISanctuaryCharacter>();
        foreach (var creature in characterInstances?.GetInstances() ?? new List<CharacterInstance>())
            if (creature != null) list.Add(creature);
        howManyCharacters = list.Count;
        sanctuaryManager?.SetListAndShow(list);
        yield return null;
        for (int i = 0; i < list.Count; i++) sanctuaryManager?.NextCharacter();
    }
}
