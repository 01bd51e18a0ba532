/*
 * Grants reward bundles and runs the popup, the flying icons and the burst that go with them.
 * ClaimSpecification turns one entry into its effect, and ClaimReward loops a bundle through it.
 * ClaimRewardWithTravellers sends just the non-resource entries there and credits resources
 * itself, because it also has to start a flight for them. ClaimRewardsWithPopup ends in
 * ClaimReward, straight away or once the player has answered. The save request belongs to the
 * bundle methods, so a direct call to ClaimSpecification asks for none.
 */
using Engine.Core;
using Engine.Rendering;
using Game.Characters;
using Game.Foundation;

namespace Game.Economy;

/// <summary>
/// Turns each reward entry into its effect by the kind of its asset: resources into the wallet, egg kinds into
/// new eggs, creature kinds into new creatures, any property into energy for the main dragon. Bundles can go
/// behind the reward popup or fly to the resource bar; every bundle asks for a save two seconds later.
/// </summary>
public class RewardsManager : Singleton<RewardsManager>
{
    public ResourcesManager? resourcesManager;
    public GUITravelersManager? travellersManager;
    public ClaimRewardsGUI? claimRewardsGUI;
    public CharacterContainerInstanceListSO? characterContainerInstancesList;
    public CharacterInstancesListSO? characterInstanceList;
    public CharacterInstancesListSO? mainCharacterInstancesList;
    public CharacterStatsManagerSO? characterStatusManager;
    public VisualEffectAssetSO? explosionParticles;
    public AdEventSO? showAdEvent;

    /// <summary>
    /// Looked up anew at each use: the assigned manager while it is alive, otherwise the current
    /// singleton, which may be null.
    /// </summary>
    ResourcesManager? Wallet => resourcesManager != null && IsAlive(resourcesManager) ? resourcesManager : ResourcesManager.get;

    public void ClaimSpecification(Specification? specification)
    {
        var asset = specification?.specification;
        if (asset == null) return;
        // The fraction is dropped before anything is granted, so 2.9 gives 2.
        int amount = specification!.GetIntNumber();
        // The asset's runtime type picks the effect; an asset of none of these kinds is passed
        // over without a log.
        switch (asset)
        {
            case ResourceConfigurationSO kind:
                if (Wallet is { } wallet) wallet.AddResource(kind, amount);
                else Debug.LogError($"No wallet to add {amount} {kind.resourceName} to");
                break;
            // The amount plays no part for eggs and creatures: an entry numbered 3 adds one
            // instance.
            case CharacterContainerSO eggKind:
                if (characterContainerInstancesList != null) characterContainerInstancesList.Add(eggKind.GetInstance());
                else Debug.LogError($"No egg list to add the egg {eggKind.id} to");
                break;
            case CharacterSO creatureKind:
                if (characterInstanceList != null) characterInstanceList.Add(creatureKind.GetInstance());
                else Debug.LogError($"No creature list to add the creature {creatureKind.id} to");
                break;
            // Which property it is does not matter; the entry's amount goes to the list's unique
            // creature as energy.
            case PropertySO:
                if (mainCharacterInstancesList?.GetUnique() is { } dragon && characterStatusManager != null)
                    characterStatusManager.AddEnergy(dragon, amount);
                else Debug.LogError($"No main dragon to give {amount} energy to");
                break;
        }
    }

    public void ClaimReward(RewardData? bundle)
    {
        // Loops over a snapshot, since a List that changes during foreach throws; entries added
        // while granting are not claimed in this pass.
        if (bundle != null)
            foreach (var specification in bundle.GetRewardsToClaim().ToArray()) ClaimSpecification(specification);
        DelayedSave();
    }

    /// <summary>
    /// A null bank becomes a null bundle, which grants nothing but still asks for a save.
    /// </summary>
    public void ClaimReward(IRewardBank? bank) => ClaimReward(bank?.GetRewardData());

    /// <summary>
    /// The wallet is credited at once; the icons only show it arriving, so a scene change during the flight
    /// loses nothing. A short origin list reuses its last origin; with none, resources are added without icons.
    /// </summary>
    public void ClaimRewardWithTravellers(RewardData? bundle, List<IGUITravelersOrigin>? origins)
    {
        // Counts flights started, not entries, so an egg or a zero amount between two resources
        // does not use up an origin.
        int used = 0;
        foreach (var specification in bundle?.GetRewardsToClaim().ToArray() ?? Array.Empty<Specification>())
        {
            // Entries that are not resources have no place on the resource bar to fly to; a null
            // entry also lands here and is ignored by ClaimSpecification.
            if (specification?.specification is not ResourceConfigurationSO kind)
            {
                ClaimSpecification(specification);
                continue;
            }
            int amount = specification.GetIntNumber();
            var wallet = Wallet;
            var end = wallet?.GetResourceFrame(kind);
            var origin = PickOrigin(origins, used);
            wallet?.AddResource(kind, amount);
            if (wallet == null) Debug.LogError($"No wallet to add {amount} {kind.resourceName} to");
            // The wallet is already credited here, so a missing end point, origin or travellers
            // manager costs the icons and not the reward. The light vibration is then given
            // directly, as no flight will trigger it.
            if (end == null || origin == null || travellersManager == null || !IsAlive(travellersManager) || amount <= 0)
            {
                VibrationManager.Light();
                continue;
            }
            origin.SetCurrency(amount);
            end.AddListener(_ => { });
            // Must follow AddResource, because the row needs the new total beside the part still
            // in flight: when the wallet goes from 100 to 120, it receives 20 and 120.
            if (end is ResourcePanelController row && wallet != null) row.HoldBack(amount, wallet.GetResourceAmount(kind));
            travellersManager.ClaimWithTravelersProcess(origin, end, VibrationManager.Light, kind.GetSprite());
            used++;
        }
        DelayedSave();
    }

    public void ClaimRewardWithTravellers(IRewardBank? bank, List<IGUITravelersOrigin>? origins) =>
        ClaimRewardWithTravellers(bank?.GetRewardData(), origins);

    static IGUITravelersOrigin? PickOrigin(List<IGUITravelersOrigin>? origins, int index)
    {
        if (origins == null || origins.Count == 0) return null;
        // With two origins, indexes 0, 1, 2 and 3 give origins 0, 1, 1 and 1.
        return origins[Math.Min(index, origins.Count - 1)];
    }

    /// <summary>
    /// Shows the bundle and grants it when answered; a bundle worth nothing is granted at once. The popup stays up:
    /// the action hides it.
    /// </summary>
    public void ClaimRewardsWithPopup(RewardData? bundle, Action? action, int multiplier)
    {
        // An empty bundle stands in for null; its sum is 0, so it takes the immediate path below
        // and the action still runs.
        bundle ??= new RewardData();
        // The shared end of each path: the grant comes first, so the action runs with the reward
        // already given.
        void Final()
        {
            ClaimReward(bundle);
            VibrationManager.Medium();
            action?.Invoke();
        }
        // Declared before it is assigned because the lambda refers to itself: after a failed
        // advert it is registered again.
        Action<RewardsGUIData>? answer = null;
        answer = data =>
        {
            if (!data.shouldMultiply)
            {
                Final();
                return;
            }
            // Nothing is granted until the advert reports back. A failure leaves the reward
            // pending and lets the popup be answered again.
            var request = new AdEvent
            {
                isRewarded = true,
                onAdFinished = () =>
                {
                    // Has to precede Final, which reads the same bundle: 50 with a multiplier of 2
                    // is granted as 100. The caller's bundle keeps the multiplied entries.
                    bundle.MultiplyRewards(multiplier);
                    Final();
                },
                onAdFailed = () => claimRewardsGUI?.SetupCallback(answer),
            };
            if (showAdEvent != null) showAdEvent.RaiseEvent(request);
            else
            {
                Debug.LogError("No advert channel for the reward multiplier; the plain reward is granted");
                Final();
            }
        };
        // Numbers are truncated one by one, so a bundle of two 0.5 entries sums to 0 and skips the
        // popup.
        if (bundle.GetTotalSum() <= 0)
        {
            Final();
            return;
        }
        if (claimRewardsGUI == null || !IsAlive(claimRewardsGUI))
        {
            Debug.LogError("No reward popup to show the rewards in; they are granted at once");
            Final();
            return;
        }
        claimRewardsGUI.ShowPanel(bundle.GetRewardsToClaim());
        claimRewardsGUI.SetupCallback(answer);
        // A multiplier of 1 or less sets up no multiplier button.
        if (multiplier > 1) claimRewardsGUI.SetupMultiplierButton(multiplier);
    }

    public void ClaimRewardsWithPopup(IRewardBank? bank, Action? onFinsih) => ClaimRewardsWithPopup(bank?.GetRewardData(), onFinsih, 1);

    public void HidePopup() => claimRewardsGUI?.HidePanel();

    /// <summary>The claim burst, tinted like the reward's icon (the particles draw no pictures).</summary>
    public void ClaimResourceFeedback(Transform? transform, IVisible? visible)
    {
        if (transform == null || explosionParticles == null || FXManager.get is not { } fx) return;
        var burst = fx.SpawnEffect(explosionParticles, transform.Position, null);
        // The burst has already been spawned, so a reward without a picture still plays it, in the
        // effect's own colours.
        if (burst == null || visible?.GetSprite() is not { } sprite) return;
        foreach (var system in burst.GetComponentsInChildren<ParticleSystem>(true))
            if (system.Enabled) system.StartColor = sprite.Fill;
    }

    public void ClaimResourceFeedback(Transform? transform, ResourceConfigurationSO? kind) { }

    /// <summary>
    /// A missing save trigger only logs a warning; the grant itself stands.
    /// </summary>
    static void DelayedSave()
    {
        if (SaveAllOnSpecificCase.get is { } saver) saver.DelayedSaveAll();
        else Debug.LogWarning("No save trigger in the scene; the claimed reward is saved with the next save");
    }
}
