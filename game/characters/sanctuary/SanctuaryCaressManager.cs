using System.Collections;
using Engine.Core;
using Game.Economy;

namespace Game.Characters;

/// <summary>
/// Turns a full stroking gauge into a reward, at most once per cool-down: energy for the main dragon when the
/// reward is a property, otherwise a resource for the wallet, with a "+" popup.
/// </summary>
public class SanctuaryCaressManager : Component
{
    public SanctuaryCharacterView? characterView;
    public SanctuaryCharacterCaressGUI? caressGUI;
    public CharacterInstancesListSO? mainCharacter;
    public CharacterStatsManagerSO? characterStatsManager;
    public ResourceDisplayListSO? resourcesDisplayList;
    public Specification reward = new();
    public float cooldownTime = 3f;
    public bool isInCooldownTime;

    protected override void Start() => characterView?.OnSanctuaryCharacterConfigured.AddListener(SetupGauge);

    // A cool-down stopped with the component must not hold every later reward back.
    protected override void OnDisable() => isInCooldownTime = false;

    void SetupGauge()
    {
        if (characterView?.petter is { } petter) caressGUI?.SetupSlider(petter.GetPetterValue(), petter.GetMaxPetterValue());
    }

    protected override void Update()
    {
        if (characterView == null || !characterView.IsCharacterConfigured() || characterView.petter is not { } petter) return;
        SetupGauge();
        if (petter.GetPetterValue() >= petter.GetMaxPetterValue()) StartCoroutine(ShowPlusOne());
    }

    public IEnumerator ShowPlusOne()
    {
        if (isInCooldownTime) yield break;
        isInCooldownTime = true;
        Pay();
        caressGUI?.ShowPlusOne(reward);
        yield return new WaitForSeconds(cooldownTime);
        isInCooldownTime = false;
    }

    void Pay()
    {
        if (reward.specification is PropertySO)
        {
            var dragon = mainCharacter?.GetUnique();
            if (dragon != null && characterStatsManager != null) characterStatsManager.AddEnergy(dragon, reward.specificationNumber);
            else Debug.LogWarning("No main dragon to take the stroking's energy");
            return;
        }
        if (resourcesDisplayList != null) resourcesDisplayList.AddResource(new ResourceAmount(reward));
        else Debug.LogWarning("No wallet to take the stroking's reward");
    }
}
