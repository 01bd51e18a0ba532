/*
 * Keeps a growing pool of tappable objects for the loading screen. A coroutine waits
 * spawnInterval, then asks GetFreeObject for an object, which reuses one that has finished
 * breaking or clones the template. Objects nobody breaks stay in use, so the pool grows by one per
 * spawn until some are freed.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Foundation;

/// <summary>
/// The loading screen's tap toy: every <see cref="spawnInterval"/> seconds an object to break appears at a random
/// place; a broken one is reused by the next spawn.
/// </summary>
public sealed class LoadingMinigameManager : Component
{
    public const int NeededClicks = 3;

    public Canvas? selfCanvas;
    public RectTransform? spawnedObjectsContainer;
    public GameObject? objectControllerTemplate;
    public float spawnInterval = 1f;
    public bool minigameRunning;
    public readonly List<LoadingMinigameObjectController> spawnedObjects = new();

    protected override void Start() => StartMinigame();

    public void StartMinigame()
    {
        minigameRunning = true;
        StartCoroutine(SpawnRoutine());
    }

    /// <summary>
    /// The routine reads the flag at the top of its loop, so a wait already begun still ends in one
    /// spawn.
    /// </summary>
    public void StopMinigame() => minigameRunning = false;

    IEnumerator SpawnRoutine()
    {
        while (minigameRunning)
        {
            yield return new WaitForSeconds(spawnInterval);
            GetFreeObject();
        }
    }

    public LoadingMinigameObjectController? GetFreeObject()
    {
        // Destroyed objects stay in the list, so IsAlive has to be tested before IsFree.
        var free = spawnedObjects.FirstOrDefault(o => IsAlive(o) && o.IsFree());
        if (free == null)
        {
            if (objectControllerTemplate == null || spawnedObjectsContainer == null) return null;
            free = Instantiate(objectControllerTemplate, spawnedObjectsContainer.Transform).GetComponent<LoadingMinigameObjectController>();
            if (free == null) return null;
            spawnedObjects.Add(free);
        }
        var camera = Camera.Main;
        float w = camera?.PixelWidth ?? Screen.Width, h = camera?.PixelHeight ?? Screen.Height;
        // Offsets are measured from the container: a width of 1080 gives x between -540 and 540.
        // Initialize also marks the object as taken and resets its clicks.
        free.Initialize(new Vector2(GameRandom.Range(-0.5f, 0.5f) * w, GameRandom.Range(-0.5f, 0.5f) * h), NeededClicks);
        return free;
    }
}
