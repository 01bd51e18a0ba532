using System.Collections;
using Engine.Assets;
using Engine.Core;
using Tarvik;

namespace Game.Match;

/// <summary>Names one kind of cinematic minigame; executors and requests match by identity.</summary>
public class CinematicMinigameSO : DataAsset
{
}

/// <summary>Plays one kind of cinematic minigame and reports whether it was won.</summary>
public abstract class CinematicMinigameExecutor : Component
{
    public CinematicMinigameSO? assignedMinigame;
    [NonSaved] public GameEvent<bool> OnMinigameFinished = new();

    public CinematicMinigameSO? AssignedMinigame => assignedMinigame;

    public abstract void ExecuteMinigame();
}

/// <summary>Runs the executor of a requested minigame and hands its result to the one caller that asked.</summary>
public class CinematicMinigamesManager : Component
{
    public StarsManager? starsManager;
    public float minigameTimeout = 20f;
    public List<CinematicMinigameExecutor> cinematicMinigameExecutors = new();
    public CinematicMinigameExecutor? selectedExecutor;

    protected override void Start() => starsManager?.OnStarsLoaded.AddListener(SetPickedStar);

    /// <summary>The listener goes once it has answered, so an earlier caller never hears a later result.</summary>
    public void ExecuteMinigame(CinematicMinigameSO? minigame, Action<bool>? callback)
    {
        var executor = cinematicMinigameExecutors.FirstOrDefault(e => e != null && ReferenceEquals(e.assignedMinigame, minigame));
        if (executor == null)
        {
            Debug.LogError($"{nameof(CinematicMinigamesManager)}: no executor plays the minigame {minigame?.id ?? "none"}; it is not started");
            return;
        }
        selectedExecutor = executor;
        executor.GameObject.SetActive(true);
        void Finished(bool won)
        {
            executor.OnMinigameFinished.RemoveListener(Finished);
            callback?.Invoke(won);
            StartCoroutine(DelaySetActiveMinigame());
        }
        executor.OnMinigameFinished.AddListener(Finished);
        executor.ExecuteMinigame();
    }

    public void SetPickedStar()
    {
        if (starsManager == null) return;
        foreach (var executor in cinematicMinigameExecutors)
            if (executor is TimingCinematicMinigame timing) timing.SetStarPicked(starsManager.starDatas);
    }

    public IEnumerator LooseAfterMinigameTimeout(Action<int>? callback)
    {
        yield return new WaitForSeconds(minigameTimeout);
        callback?.Invoke(15);
    }

    public IEnumerator DelaySetActiveMinigame()
    {
        yield return new WaitForSeconds(3f);
        selectedExecutor?.GameObject.SetActive(false);
    }
}
