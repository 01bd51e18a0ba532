/*
 * Puts the player's main dragon into the city as a live object and switches on the scenery that
 * matches its first element. Loading can be set off by the persistency event or by Start, and both
 * end in LoadMajorDragon, which lets one call through. From there Setup starts a coroutine that
 * replaces the old dragon object and, in the same call, selects the scenery. The field
 * cityCharacter holds the current dragon; the animation, layer and celebration methods work on it
 * and do nothing to the dragon while it is null.
 */
using System.Collections;
using Engine.Core;
using Engine.Physics;
using Game.Foundation;

namespace Game.Characters;

/// <summary>Places the main dragon's city object once the saved game is restored, and shows its element's scenery.</summary>
public class MainCharacterSpawner : Component
{
    public CharacterInstancesListSO? currentMajorDragon;
    public Transform? majorDragonSpawnPoint;
    public Transform? environmentContainer;
    public EmptyEventSO? OnPersistencyLoaded;
    public string dragonLayerMask = "Dragon";
    public string currentDefaultLayer = "Default";
    public VisualEffectAssetSO? feedCharacterEffect;
    public bool isAlreadyLoaded;
    [NonSaved] public CityCharacterController? cityCharacter;

    public const string GlideAnimation = "Glide";

    protected override void OnEnable()
    {
        OnPersistencyLoaded?.AddEmptyListener(LoadMajorDragon);
        // The dragon object follows this component: it is hidden on disable and shown again here,
        // not rebuilt. The IsAlive test covers a reference whose object has already been
        // destroyed.
        if (cityCharacter != null && IsAlive(cityCharacter)) cityCharacter.GameObject.SetActive(true);
    }

    protected override void OnDisable()
    {
        OnPersistencyLoaded?.RemoveEmptyListener(LoadMajorDragon);
        if (cityCharacter != null && IsAlive(cityCharacter)) cityCharacter.GameObject.SetActive(false);
    }

    // The restore runs in the loading scene, before the city exists: a record already read counts as the signal.
    protected override void Start()
    {
        if (PersistencyManager.get is { isDataLoaded: true }) LoadMajorDragon();
    }

    public void LoadMajorDragon()
    {
        // The event and Start may both call this, and without the flag the dragon would be spawned
        // twice. The flag is set before the dragon is looked up, so a call that finds none uses it
        // up too; Setup and SetupCurrentMainDragon ignore the flag.
        if (isAlreadyLoaded) return;
        isAlreadyLoaded = true;
        SetupCurrentMainDragon();
    }

    public void SetupCurrentMainDragon()
    {
        var dragon = currentMajorDragon?.GetUnique();
        if (dragon == null)
        {
            Debug.LogWarning("There is no main dragon to place in the city");
            return;
        }
        Setup(dragon);
    }

    public void Setup(CharacterInstance dragon)
    {
        SpawnMajorDragon(dragon);
        // A dragon without elements gives null here, which hides all scenery.
        SelectTerritoryEnvironmentt(dragon.GetElements().FirstOrDefault());
    }

    public void SpawnMajorDragon(CharacterInstance dragon) => StartCoroutine(Spawn(dragon));

    IEnumerator Spawn(CharacterInstance dragon)
    {
        if (cityCharacter != null && IsAlive(cityCharacter)) Destroy(cityCharacter.GameObject);
        CreatureSceneTemplates.Ensure(dragon.model);
        var created = dragon.GetCityTemplateInstance();
        // The new dragon becomes cityCharacter one frame after the old one is destroyed. Code that
        // runs right after SpawnMajorDragon therefore does not see the new dragon yet.
        yield return null;
        cityCharacter = created;
        if (created == null) yield break;
        // Reads cityCharacter, so it has to come after the assignment above.
        SetDragonToDragonLayer();
        created.Setup(dragon);
        if (majorDragonSpawnPoint != null)
        {
            created.Transform.Position = majorDragonSpawnPoint.Position;
            created.Transform.Rotation = majorDragonSpawnPoint.Rotation;
        }
        NormalAnimation();
    }

    public void SelectTerritoryEnvironmentt(ElementSO? element)
    {
        if (environmentContainer == null) return;
        // Inactive pieces are included because hidden scenery must be found to be shown again.
        // Elements are compared by reference, so two assets with equal names still count as
        // different.
        foreach (var piece in environmentContainer.GameObject.GetComponentsInChildren<CityBuildingEnvironmentController>(true))
            piece.GameObject.SetActive(piece.isEnvironmentEnabled && element != null && ReferenceEquals(piece.environmentElement, element));
    }

    public void NormalAnimation()
    {
        var avatar = cityCharacter?.Avatar;
        if (avatar == null) return;
        Glide(avatar);
        avatar.PlayAnimation(GlideAnimation);
    }

    public void MakeFlyingAnimation()
    {
        if (cityCharacter?.Avatar is { } avatar) Glide(avatar);
    }

    /// <summary>The creatures' animator holds "Glide" as a switch that stays on, not as a one-off trigger.</summary>
    public static void Glide(IAvatar avatar)
    {
        var animator = avatar.GetAnimator();
        // A model without an animator or without this parameter is left as it is.
        if (animator == null || !animator.HasParameter(GlideAnimation)) return;
        if (!animator.Enabled) animator.Enabled = true;
        animator.SetBool(GlideAnimation, true);
    }

    public void MakeCelebration(Action onFinish) => StartCoroutine(Celebration(onFinish));

    IEnumerator Celebration(Action onFinish)
    {
        yield return null;
        var rigs = cityCharacter?.GetComponentInChildren<CharacterAvatarRigsManager>();
        if (rigs != null)
        {
            rigs.ActivateLookAt();
            yield return new WaitForSeconds(2f);
            // The callback runs while the dragon still looks at the viewer, two seconds after the
            // look-at began. Without a rig it runs at once, so the caller gets its answer either
            // way.
            onFinish();
            rigs.DeactivateLookAt();
        }
        else onFinish();
        yield return null;
    }

    public void SetDragonToDefaultLayer() => SetDragonToLayer(cityCharacter, currentDefaultLayer);

    public void SetDragonToDragonLayer() => SetDragonToLayer(cityCharacter, dragonLayerMask);

    public void SetDragonToLayer(CityCharacterController? dragon, string layerName)
    {
        if (dragon == null) return;
        int layer = LayerMask.NameToLayer(layerName);
        // A negative index means the name is unknown; returning here keeps it from being written
        // as a layer.
        if (layer < 0)
        {
            Debug.LogWarning($"No layer named \"{layerName}\" for the main dragon");
            return;
        }
        SetLayerRecursively(dragon.GameObject, layer);
    }

    public static void SetLayerRecursively(GameObject target, int layer)
    {
        // A layer belongs to a single object, so the whole tree below the dragon has to be walked.
        target.Layer = layer;
        foreach (var child in target.Transform.Children) SetLayerRecursively(child.GameObject, layer);
    }
}

/// <summary>One piece of territory scenery, shown when the main dragon's element is its own.</summary>
public class CityBuildingEnvironmentController : Component
{
    public bool isEnvironmentEnabled = true;
    public ElementSO? environmentElement;
}
