using Engine.Core;
using Game.Economy;

namespace Game.Progression;

/// <summary>Turns the wallet's experience into player levels whenever the wallet changes.</summary>
public class LevelUpProgressionController : Component
{
    public ResourceDisplayListSO? resourceDisplay;
    public ResourceConfigurationSO? experienceResource;
    public ResourceConfigurationSO? levelResource;
    public LevelUpProgressionSO? levelUpProgression;
    [NonSaved] public GameEvent OnLevelUpEvent = new();

    /// <summary>Every level reached since the last claim, lowest first, so a gain over several levels grants each row.</summary>
    [NonSaved] public List<int> levelsReached = new();

    protected override void OnEnable() => resourceDisplay?.OnResourcesUpdate.AddListener(CheckExperienceResource);

    // Experience gained where no controller listened (another scene) is turned into levels here.
    protected override void Start() => CheckExperienceResource();

    protected override void OnDisable() => resourceDisplay?.OnResourcesUpdate.RemoveListener(CheckExperienceResource);

    public int GetCurrentLevel() => resourceDisplay?.GetResourceAmount(levelResource) ?? 0;

    public List<LevelUpUnlockableSO> GetCurrentUnlockables() => levelUpProgression?.GetCurrentUnlockables(GetCurrentLevel()) ?? new List<LevelUpUnlockableSO>();

    public List<Specification> GetCurrentRewards() => levelUpProgression?.GetCurrentRewards(GetCurrentLevel()) ?? new List<Specification>();

    public void CheckExperienceResource()
    {
        if (levelUpProgression == null || resourceDisplay == null || levelUpProgression.debugLevelProgresion) return;
        int experience = resourceDisplay.GetResourceAmount(experienceResource);
        int level = resourceDisplay.GetResourceAmount(levelResource);
        // A new player's wallet holds no level yet; the table starts at 1, and so does the player.
        if (level < 1 && levelResource != null)
        {
            resourceDisplay.AddResource(levelResource, 1 - level);
            return;
        }
        if (levelUpProgression.ShouldLevelUp(experience, level)) LevelUp(experience, level);
    }

    public void LevelUp(float experience, float level)
    {
        if (resourceDisplay == null || levelUpProgression == null) return;
        float excess = levelUpProgression.GetCurrentLevelProgressionUnit(level) != null ? levelUpProgression.GetExtraRemainingExperience(experience, level) : 0;
        levelsReached.Add(WholeAmounts.Truncate(level) + 1);
        // Each change below raises the wallet's update, which checks again: a gain over several levels levels up inside this one.
        resourceDisplay.SubstractResources(experienceResource, WholeAmounts.Truncate(experience));
        resourceDisplay.AddResource(levelResource, 1);
        resourceDisplay.AddResource(experienceResource, WholeAmounts.Truncate(excess));
        OnLevelUpEvent.Invoke();
    }
}
