using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;

namespace Game.Foundation;

/// <summary>
/// Spawns short particle effects from fixed pools made a few frames after the scene starts, so no object is
/// created during play. A spawn takes the oldest parked copy, moves it and plays it one frame later.
/// </summary>
public class FXManager : Singleton<FXManager>
{
    const int WarmUpFrames = 6;

    public Vector3 NEVERLAND_POSITION = new(-10000f, -10000f, -1000f);
    public VisualEffectsListSO? gameplayVisualEffects;
    [NonSaved] Dictionary<VisualEffectAssetSO, Queue<ParticleSystem>>? visualEffectPools;
    public Canvas? uiParticlesCanvas;
    public bool activateDebug;
    public Key debugKey = Key.None;
    public VisualEffectAssetSO? visualEffectToDebug;
    [NonSaved] ParticleSystem? lastUsedParticles;
    [NonSaved] List<ParticleSystem> currentParticles = new();

    /// <summary>True once the pools exist and spawns are served.</summary>
    public bool PoolsReady => visualEffectPools != null;

    /// <summary>How many copies the pool of an effect holds now (0 when it has none).</summary>
    public int PooledCount(VisualEffectAssetSO effect) =>
        visualEffectPools != null && visualEffectPools.TryGetValue(effect, out var q) ? q.Count : 0;

    protected override void Start() => StartCoroutine(WarmUp());

    IEnumerator WarmUp()
    {
        // Objects made by the scene's own start-up come first.
        for (int i = 0; i < WarmUpFrames; i++) yield return null;
        GenerateVisualEffectPools();
    }

    protected override void Update()
    {
        if (!Application.IsEditor || !activateDebug || debugKey == Key.None) return;
        if (Input.GetKeyDown(debugKey)) SpawnEffect(visualEffectToDebug, Transform.Position, null);
    }

    public void GenerateVisualEffectPools()
    {
        visualEffectPools = new Dictionary<VisualEffectAssetSO, Queue<ParticleSystem>>();
        if (gameplayVisualEffects == null) return;
        foreach (var entry in gameplayVisualEffects.effectsList) InitializaVisualEffectPools(entry);
    }

    public void InitializaVisualEffectPools(VisualEffectAssetSO? visualEffect)
    {
        if (visualEffect == null || visualEffectPools == null) return;
        var queue = new Queue<ParticleSystem>();
        for (int i = 0; i < visualEffect.PoolSize; i++)
        {
            var copy = MakeParkedCopy(visualEffect);
            if (copy == null) break;
            queue.Enqueue(copy);
        }
        visualEffectPools[visualEffect] = queue;
    }

    /// <summary>Spawns at a world position under <paramref name="parent"/> (the scene root when null); returns the copy taken.</summary>
    public ParticleSystem? SpawnEffect(VisualEffectAssetSO? visualEffect, Vector3 position, Transform? parent)
    {
        if (!GameObject.ActiveInHierarchy || !Enabled) return LastUsed;
        StartCoroutine(SpawnRoutine(visualEffect, position, parent));
        return LastUsed;
    }

    ParticleSystem? LastUsed => IsAlive(lastUsedParticles) ? lastUsedParticles : null;

    IEnumerator SpawnRoutine(VisualEffectAssetSO? visualEffect, Vector3 position, Transform? parent)
    {
        if (visualEffect == null)
        {
            Debug.LogError("[ORVANE FX ERROR] Someone is spawning a null visual effect.");
            yield break;
        }
        if (visualEffectPools == null) yield break;
        if (!visualEffectPools.TryGetValue(visualEffect, out var queue))
        {
            Debug.LogError("[ORVANE FX ERROR] You should assign the visual effects to the list of pools");
            yield break;
        }
        if (queue.Count == 0) yield break;

        var copy = TakeLiving(visualEffect, queue);
        if (copy == null) yield break;
        lastUsedParticles = copy;
        var go = copy.GameObject;
        go.Transform.SetParent(parent != null && !parent.GameObject.IsDestroyRequested ? parent : null);
        go.Transform.SetAsLastSibling();
        go.Transform.Position = position;
        go.SetActive(false);

        // Moved while switched off, so nothing is emitted at the old place.
        yield return null;
        yield return WaitForEndOfFrame.Instance;

        if (!IsAlive(copy) || copy.IsDestroyRequested)
        {
            // Its new parent went away meanwhile: the pool keeps its size with a fresh copy.
            var fresh = MakeParkedCopy(visualEffect);
            if (fresh != null) queue.Enqueue(fresh);
            yield break;
        }
        go.SetActive(true);
        copy.Play();
        queue.Enqueue(copy);
    }

    /// <summary>The head of the queue; a copy destroyed with a former parent is replaced by a fresh one.</summary>
    ParticleSystem? TakeLiving(VisualEffectAssetSO visualEffect, Queue<ParticleSystem> queue)
    {
        var copy = queue.Dequeue();
        if (IsAlive(copy) && !copy.GameObject.IsDestroyRequested) return copy;
        currentParticles.Remove(copy);
        Debug.LogWarning($"A pooled copy of {visualEffect.id} was destroyed with the object it was spawned under; a new copy replaces it");
        return MakeParkedCopy(visualEffect);
    }

    ParticleSystem? MakeParkedCopy(VisualEffectAssetSO visualEffect)
    {
        var template = visualEffect.Template;
        if (template == null)
        {
            Debug.LogError($"Visual effect {visualEffect.id} has no template");
            return null;
        }
        var go = Instantiate(template, Transform);
        var system = go.GetComponent<ParticleSystem>();
        if (system == null)
        {
            Debug.LogError($"The template of visual effect {visualEffect.id} has no particle system on its root");
            Destroy(go);
            return null;
        }
        currentParticles.Add(system);
        go.Transform.Position = NEVERLAND_POSITION;
        go.SetActive(false);
        return system;
    }
}
