/*
 * Puts one creature or egg on the stage at a time and plays its animations and effects.
 * ShowCharacter hides the previous stage object, takes the next one from the cache or builds it,
 * brings it to the normal idle and then tells the listeners. A successful lookup or build also
 * points viewer and petter at that object, and the petting and rotating modes switch between these
 * two. The animations go through ShownAvatar, so they do nothing while no living stage object is
 * shown.
 */
using System.Collections;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;

namespace Game.Characters;

/// <summary>
/// The sanctuary's stage: the shown creature's or egg's stage object (built once per character and kept), turned
/// or stroked, with its idle, stroking, level-up and eating animations and effects.
/// </summary>
public class SanctuaryCharacterView : Component
{
    public const float PickRadius = 0.3718832f;
    public const float PickHeight = 100f;
    /// <summary>
    /// How long, in seconds, Eat leaves the Running flag set before clearing it.
    /// </summary>
    public const float EatingSeconds = 1.5f;
    public const float BackToNormalSeconds = 6f;

    public Transform? characterPlaceholderPosition;
    public Transform? characterContainersPlaceholderPosition;
    public Transform? islandPlaceholderPosition;
    public ParticleSystem? upgradeLevelEffect;
    public ParticleSystem? pettingEffect;
    public Component? busyPanelGUI;
    public Material? invisisbleMaterial;
    public GameEvent OnSanctuaryCharacterConfigured = new();
    public bool characterConfigured;
    [NonSaved] public SanctuaryIslandController? sanctuaryIslandController;
    [NonSaved] public SanctuaryCharacterController? currentSanctuaryCharacter;
    [NonSaved] public Item3DViewer? viewer;
    [NonSaved] public Item3DPetter? petter;
    /// <summary>
    /// A value may have been destroyed while its key remains, which is why a hit also has to pass
    /// IsAlive and is otherwise replaced by a new build.
    /// </summary>
    [NonSaved] public Dictionary<ISanctuaryCharacter, SanctuaryCharacterController>? cachedCharacters;
    /// <summary>
    /// The eating routine started last, kept so that the next feeding can stop it.
    /// </summary>
    [NonSaved] Routine? _eating;

    public bool IsCharacterConfigured() => characterConfigured;

    public void ShowCharacter(ISanctuaryCharacter character, bool isBusy)
    {
        characterConfigured = true;
        cachedCharacters ??= new Dictionary<ISanctuaryCharacter, SanctuaryCharacterController>();
        // This comes before the lookup because the lookup switches a cached object on. The other
        // way round, showing the same character twice would end with it hidden.
        if (currentSanctuaryCharacter != null && IsAlive(currentSanctuaryCharacter)) currentSanctuaryCharacter.GameObject.SetActive(false);
        var stage = GetSanctuaryCharacterControllerFrom(character);
        currentSanctuaryCharacter = stage;
        if (stage != null && isBusy && invisisbleMaterial != null) stage.SetInvisible(invisisbleMaterial);
        GoToNormalState();
        OnSanctuaryCharacterConfigured.Invoke();
    }

    /// <summary>The character's stage object from the cache, switched on again, or a new one.</summary>
    public SanctuaryCharacterController? GetSanctuaryCharacterControllerFrom(ISanctuaryCharacter character)
    {
        cachedCharacters ??= new Dictionary<ISanctuaryCharacter, SanctuaryCharacterController>();
        if (cachedCharacters.TryGetValue(character, out var cached) && IsAlive(cached))
        {
            cached.GameObject.SetActive(true);
            viewer = cached.GetComponentInChildren<Item3DViewer>(true);
            petter = cached.GetComponentInChildren<Item3DPetter>(true);
            // The object may have been left in petting mode when it was last shown, so it comes
            // back with petting off.
            petter?.DeactivateBehaviour();
            return cached;
        }
        var stage = Build(character);
        // A build that gave nothing is not cached, so the next showing of this character tries
        // again.
        if (stage != null) cachedCharacters[character] = stage;
        return stage;
    }

    SanctuaryCharacterController? Build(ISanctuaryCharacter character)
    {
        var stage = character.GetSanctuaryCharacterTemplateInstance();
        if (stage == null) return null;
        var pick = stage.AddComponent<CapsuleCollider>();
        pick.Radius = PickRadius;
        pick.Height = PickHeight;
        viewer = stage.AddComponent<Item3DViewer>();
        petter = stage.AddComponent<Item3DPetter>();
        petter.DeactivateBehaviour();
        // The listeners are added here, once per built object, and stay with it in the cache.
        // Adding them on reuse as well would run the effects twice.
        petter.OnPetting.AddListener(PlayPettingEffect);
        petter.OnStopPetting.AddListener(GoToNormalState);
        // Containers and creatures have separate placeholders, which give scale and rotation as
        // well as position. Without a placeholder the instance keeps its own.
        var place = character.IsCharacterContainer() ? characterContainersPlaceholderPosition : characterPlaceholderPosition;
        if (place != null)
        {
            stage.Transform.Position = place.Position;
            stage.Transform.LocalScale = place.LocalScale;
            stage.Transform.Rotation = place.Rotation;
        }
        return stage;
    }

    public void SetPettingMode()
    {
        petter?.ActivateBehaviour();
        viewer?.DeactivateBehaviour();
    }

    public void SetRotatingMode()
    {
        petter?.DeactivateBehaviour();
        viewer?.ActivateBehaviour();
    }

    /// <summary>
    /// The argument is a template: a copy of it is placed and kept. The previous island is
    /// destroyed before the null check, so passing null clears the island from the stage.
    /// </summary>
    public void ShowIsland(SanctuaryIslandController? newSanctuaryIsland)
    {
        if (sanctuaryIslandController != null && IsAlive(sanctuaryIslandController)) Destroy(sanctuaryIslandController.GameObject);
        sanctuaryIslandController = null;
        if (newSanctuaryIsland == null) return;
        var island = Instantiate(newSanctuaryIsland);
        if (islandPlaceholderPosition != null)
        {
            island.Transform.Position = islandPlaceholderPosition.Position;
            island.Transform.Rotation = islandPlaceholderPosition.Rotation;
        }
        sanctuaryIslandController = island;
    }

    /// <summary>
    /// Null when nothing is shown or the shown object was destroyed, which turns the callers'
    /// animation calls into no-ops.
    /// </summary>
    CharacterAvatar? ShownAvatar => currentSanctuaryCharacter != null && IsAlive(currentSanctuaryCharacter) ? currentSanctuaryCharacter.Avatar : null;

    public void GoToNormalState()
    {
        ShownAvatar?.TriggerAnimation("NormalIdle", 0, false);
        pettingEffect?.Stop();
    }

    public void PlayPettingEffect()
    {
        ShownAvatar?.TriggerAnimation("NormalIdle", 5, true);
        pettingEffect?.Play();
    }

    public void PlayUpgradeEffect()
    {
        ShownAvatar?.GetAnimator()?.SetTrigger("LevelUp");
        upgradeLevelEffect?.Play();
    }

    /// <summary>
    /// Feeding again during a meal starts the time over. The old routine is stopped, or it would
    /// clear Running too early: with feedings at 0 s and 1 s, Running ends at 2.5 s and not at 1.5
    /// s.
    /// </summary>
    public void PlayEatingEffect()
    {
        if (_eating != null) StopCoroutine(_eating);
        ShownAvatar?.GetAnimator()?.SetBool("Running", false);
        _eating = StartCoroutine(Eat());
    }

    IEnumerator Eat()
    {
        ShownAvatar?.GetAnimator()?.SetBool("Running", true);
        yield return new WaitForSeconds(EatingSeconds);
        ShownAvatar?.GetAnimator()?.SetBool("Running", false);
    }

    /// <summary>
    /// An iterator, so calling it does nothing by itself; it has to be run as a coroutine for the
    /// wait and the change to happen.
    /// </summary>
    public IEnumerator DelayedGoToNormalState()
    {
        yield return new WaitForSeconds(BackToNormalSeconds);
        GoToNormalState();
    }
}
