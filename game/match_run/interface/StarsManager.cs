using Engine.Core;
using Game.Foundation;
using Game.Match;

namespace Tarvik;

/// <summary>
/// The current level's stars during a match: a working copy that the match changes, the copy as loaded, the
/// stars panel, the kick star and the run star of the play on the field.
/// </summary>
public class StarsManager : Singleton<StarsManager>
{
    public StarsGUI? starsGUI;
    public GlobalLevelManager? globalLevelManager;
    public List<StarData> starDatas = new();
    public List<StarData> starDatasOriginal = new();
    public StarTypeSO? gameplayStar;
    public StarTypeSO? circlesStar;
    public StarTypeSO? shootStar;
    public StarBehaviour? kickStar;
    public StarBehaviour? runStar;
    [NonSaved] public GameEvent OnStarsLoaded = new();
    // Set by a star round: the run star that registers next (or is registered) is shown on the field.
    [NonSaved] bool _runStarWanted;

    protected override void Start()
    {
        var level = (globalLevelManager ?? GlobalLevelManager.get)?.GetCurrentGlobalLevelInstance();
        var working = level?.GetStars() ?? new List<StarData>();
        var original = level?.GetStars() ?? new List<StarData>();
        // A level that was never played has no records yet; without one per kind no star could be earned.
        foreach (var kind in new[] { gameplayStar, circlesStar, shootStar })
        {
            if (kind == null) continue;
            if (!working.Any(s => ReferenceEquals(s._starType, kind))) working.Add(kind.GetInstance());
            if (!original.Any(s => ReferenceEquals(s._starType, kind))) original.Add(kind.GetInstance());
        }
        if (working.Count > 0) starDatas = working;
        if (original.Count > 0) starDatasOriginal = original;
        OnStarsLoaded.Invoke();
        foreach (var star in starDatas.ToList())
        {
            if (star._starType == null) continue;
            SetPickedStar(star._starType, star._isPicked);
            if (star._isPicked && ReferenceEquals(star._starType, shootStar)) SetkickStarTransparent();
        }
        kickStar?.HideStar();
    }

    /// <summary>Registers the run star of the play: hidden, and transparent when it was earned already.</summary>
    public void SetStar(StarBehaviour? starCollectable)
    {
        if (starCollectable == null || gameplayStar == null || !ReferenceEquals(starCollectable.GetStarType(), gameplayStar)) return;
        runStar = starCollectable;
        if (starDatas.Any(s => s._isPicked && ReferenceEquals(s._starType, gameplayStar))) SetGameplayStarTransparent();
        runStar.HideStar();
        if (_runStarWanted) ShowRunStar();
    }

    public void SetPickedStar(StarTypeSO? starType, bool state)
    {
        if (starType == null) return;
        foreach (var star in starDatas.Where(s => ReferenceEquals(s._starType, starType))) star._isPicked = state;
        if (state) starsGUI?.SetStarPicked(starType, true);
        else if (starDatasOriginal.Any(s => ReferenceEquals(s._starType, starType) && !s._isPicked)) starsGUI?.SetStarPicked(starType, false);
    }

    public void SetGameplayStarTransparent() => runStar?.SetTransparentStar();

    public void SetkickStarTransparent() => kickStar?.SetTransparentStar();

    /// <summary>A retried run: the run star is earnable again, unless it was earned in an earlier match.</summary>
    public void SetGameplayStarRetryNormal()
    {
        var reset = starDatas.Where(IsRun).Concat(starDatasOriginal.Where(s => IsRun(s) && !s._isPicked)).ToList();
        foreach (var star in reset)
        {
            if (runStar != null && IsAlive(runStar)) runStar.SetNormalStar();
            else Debug.LogError("NO STAR DETECTED ON TARVIK GAMEPLAY");
            if (starDatas.Contains(star)) star._isPicked = false;
            if (gameplayStar != null) starsGUI?.SetStarPicked(gameplayStar, false);
        }
    }

    bool IsRun(StarData star) => gameplayStar != null && ReferenceEquals(star._starType, gameplayStar);

    public List<StarData> GetCurrentStarsData() => starDatas;

    /// <summary>A star round: the panel shows and so does the run star on the field, so it can be run through.</summary>
    public void AskForShowStarsUI()
    {
        ShowStarsUI();
        _runStarWanted = true;
        ShowRunStar();
    }

    public void ShowStarsUI() => starsGUI?.ShowPanel();

    public void AskForHideStarsUI() => HideStarsUI();

    public void HideStarsUI() => starsGUI?.HidePanel();

    public StarTypeSO? GetGameplayStarType() => gameplayStar;

    public StarTypeSO? GetCirclesStarType() => circlesStar;

    public StarTypeSO? GetShootStarType() => shootStar;

    public int GetPickedStars() => starDatas.Count(s => s._isPicked);

    /// <summary>A round without stars: every star of the loaded level stays hidden.</summary>
    public void DeactivateStars(GameManager? gameManager)
    {
        _runStarWanted = false;
        var first = gameManager?._levelManager?.GetStarSpawner()?.DeactivateStars();
        SetStar(first);
    }

    void ShowRunStar()
    {
        if (runStar == null || !IsAlive(runStar)) return;
        runStar.GameObject.SetActive(true);
        runStar.Transform.LocalScale = runStar.shownScale;
    }
}
