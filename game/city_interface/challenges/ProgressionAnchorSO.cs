/*
 * Forwards scene wiring's calls to one ChallengeCounter, which keeps its indices in the preference
 * store.
 */
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>The city's challenge counter as scene wiring reaches it.</summary>
public class ProgressionAnchorSO : DescriptionSO
{
    public ChallengeCounter challengeCounter = new();

    public bool ShouldShowChallengeIncrease()
    {
        challengeCounter.LoadKeys();
        // On an empty store the defaults are 0 and 1, so the first increase counts as unshown
        // until ChallengeIncreaseShown makes them equal.
        return challengeCounter.previousFakeChallengeIndex != challengeCounter.fakeChallengeIndex;
    }

    public void ChallengeIncreaseShown() => challengeCounter.UpdatePreviousChallengeIndex();

    public int GetCurrentFakeChallenge() => challengeCounter.GetFakeChallengeIndex();

    public int GetCurrentRealChallenge() => challengeCounter.GetRealChallengeIndex();

    /// <summary>
    /// The maximum is not saved with the indices; left below 2, it keeps the real index at 0.
    /// </summary>
    public void SetMaxChallengeIndex(int n) => challengeCounter.SetMaxChallengeIndex(n);

    public void IncreaseChallengeIndex() => challengeCounter.IncreaseChallengeIndex();

    public void DecreaseChallengeIndex() => challengeCounter.DecreaseChallengeIndex();
}
