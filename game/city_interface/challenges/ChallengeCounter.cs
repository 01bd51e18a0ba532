using Engine.Storage;

namespace Game.CityInterface;

/// <summary>
/// The challenge indices kept in the preference store: the real one cycles through the challenges there are,
/// the fake one only counts up (it is what the player is shown), the previous fake one marks the last count-up shown.
/// </summary>
public class ChallengeCounter
{
    public int maxChallengesIndex;
    public int realChallengeIndex;
    public int fakeChallengeIndex;
    public int previousFakeChallengeIndex;
    public string realChallengeIndexKey = "RealChallengeIndex";
    public string fakeChallengeIndexKey = "FakeChallengeIndex";
    public string previousFakeChallengeIndexKey = "PreviousFakeChallengeIndex";

    public void SaveKeys()
    {
        Prefs.SetInt(realChallengeIndexKey, realChallengeIndex);
        Prefs.SetInt(fakeChallengeIndexKey, fakeChallengeIndex);
        Prefs.SetInt(previousFakeChallengeIndexKey, previousFakeChallengeIndex);
        Prefs.Save();
    }

    public void LoadKeys()
    {
        realChallengeIndex = Prefs.GetInt(realChallengeIndexKey, 0);
        fakeChallengeIndex = Prefs.GetInt(fakeChallengeIndexKey, 1);
        previousFakeChallengeIndex = Prefs.GetInt(previousFakeChallengeIndexKey, 0);
    }

    public void IncreaseChallengeIndex()
    {
        KeepMaximumUsable();
        realChallengeIndex = (realChallengeIndex + 1) % maxChallengesIndex;
        fakeChallengeIndex = Math.Max(1, fakeChallengeIndex + 1);
        SaveKeys();
    }

    public void DecreaseChallengeIndex()
    {
        KeepMaximumUsable();
        realChallengeIndex = realChallengeIndex <= 0 ? maxChallengesIndex - 1 : realChallengeIndex - 1;
        fakeChallengeIndex = Math.Max(1, fakeChallengeIndex - 1);
        SaveKeys();
    }

    public int GetRealChallengeIndex()
    {
        LoadKeys();
        return realChallengeIndex;
    }

    public int GetFakeChallengeIndex()
    {
        LoadKeys();
        return fakeChallengeIndex;
    }

    public int GetPreviousChallengeIndex()
    {
        LoadKeys();
        return previousFakeChallengeIndex;
    }

    public void UpdatePreviousChallengeIndex()
    {
        LoadKeys();
        previousFakeChallengeIndex = fakeChallengeIndex;
        SaveKeys();
    }

    public void SetMaxChallengeIndex(int n) => maxChallengesIndex = n;

    // With fewer than two challenges the real index has nowhere to go but 0.
    void KeepMaximumUsable()
    {
        if (maxChallengesIndex < 2) maxChallengesIndex = 1;
    }
}
