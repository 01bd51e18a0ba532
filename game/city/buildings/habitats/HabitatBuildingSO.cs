/*
 * Holds the settings of one habitat kind and answers questions about them: its name, its places,
 * its production figures and the rarities or elements it accepts. The type getters tie the kind to
 * HabitatBuilding and HabitatBuildingAvatar. AddAvatarParts equips the model with
 * HabitatBuildingAvatarSlot components, which later receive the figures and play the sparks
 * prepared here.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.Characters;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;

namespace Game.City;

/// <summary>A habitat kind: the elements and rarity it takes, its places, what one creature produces and the store's cap.</summary>
public class HabitatBuildingSO : BuildingSO
{
    public List<ElementSO> elements = new();
    public RaritySO? rarity;
    public MenuOptionSO? placeDragonOption;
    public MenuOptionSO? inspectDragonOption;
    public MenuOptionSO? collectExperienceOption;
    public MenuOptionSO? collectCharacterContainerOption;
    public int maxSlotOptions = 2;
    public TaskSO? habitatTask;
    public Specification? resourceConfigurationGenerated;
    public float resourceGenerationBaseTime = 1f;
    public float maxResourceToStore = 1000000f;
    public bool isBig;
    public string big = "Big ";
    public string formattedName = "{0} lockers";

    public override Type GetBehaviourType() => typeof(HabitatBuilding);

    public override Type GetAvatarType() => typeof(HabitatBuildingAvatar);

    /// <summary>One figure place per place of the template data, on the final model, each with its hatch sparks.</summary>
    public override void AddAvatarParts(IBuildingAvatar avatar)
    {
        var parent = avatar.finalVersion ?? avatar.GameObject;
        // Without template data the list is empty and the loop never runs, so the loop can read
        // figureScale without a null check.
        var places = templateData?.figurePlaces ?? new List<Vector3>();
        for (int i = 0; i < places.Count; i++)
        {
            var go = parent.Child("Figure Place " + i);
            go.Transform.LocalPosition = places[i];
            // The slot gives a figure scale one under this node, so the figure takes its size from
            // here.
            go.Transform.LocalScale = new Vector3(templateData!.figureScale);
            var slot = go.AddComponent<HabitatBuildingAvatarSlot>();
            slot.slotPlaceholder = go.Transform;
            // The sparks hang beside the figure place, not under it: the slot destroys its
            // placeholder's children whenever it is filled or removed, and would take them along.
            var sparks = parent.Child("Hatch Sparks " + i);
            sparks.Transform.LocalPosition = places[i] + new Vector3(0f, 0.3f, 0f);
            slot.completedCharacterFeedback = HatchSparks(sparks);
        }
    }

    static ParticleSystem HatchSparks(GameObject go)
    {
        var sparks = go.AddComponent<ParticleSystem>();
        sparks.PlayOnAwake = false;
        sparks.Loop = false;
        sparks.Duration = 0.6f;
        // No steady emission: the one burst below gives 40 particles at time zero when the system
        // is played.
        sparks.EmissionRate = 0f;
        sparks.StartLifetime = 1f;
        sparks.StartSpeed = 2.4f;
        sparks.StartSize = 0.09f;
        sparks.StartColor = Color.FromHtml("#FFD36B");
        sparks.Gravity = new Vector3(0f, -3f, 0f);
        sparks.Shape.Angle = 60f;
        sparks.Shape.Radius = 0.2f;
        sparks.Bursts = new List<ParticleBurst> { new(0f, 40) };
        sparks.ColorOverLifetime = ParticleColorGradient.FromTo(Color.FromHtml("#FFF1C2"), Color.FromHtml("#FF9F1C").WithAlpha(0f));
        return sparks;
    }

    /// <summary>A base name of Fire gives "Fire lockers", and "Big fire lockers" for a big habitat.</summary>
    public override string GetBuildingName()
    {
        var name = string.Format(System.Globalization.CultureInfo.InvariantCulture, formattedName, base.GetBuildingName());
        if (isBig) name = big + name;
        // Lower-casing comes after the prefix is added, so "Big Fire lockers" loses its inner
        // capital and only the first letter is raised again.
        return name.Length == 0 ? name : name.ToLowerInvariant().FirstCharToUpper();
    }

    public Engine.Assets.DataAsset? GetHabitatResource() => resourceConfigurationGenerated?.specification;

    public RaritySO? GetRarity() => rarity;

    public int GetMaxSlots() => maxSlotOptions;

    public TaskSO? GetHabitatTask() => habitatTask;

    public float GetBaseRunningTime() => resourceGenerationBaseTime;

    public float GetResourceAmountPerDragonAndPerTime() => resourceConfigurationGenerated?.specificationNumber ?? 0f;

    /// <summary>
    /// Needs the very same rarity object; null never matches, even when the habitat has no rarity
    /// itself.
    /// </summary>
    public bool IsCompatibleWith(RaritySO? other) => other != null && ReferenceEquals(other, rarity);

    public bool IsCompatibleWith(ElementSO? element) => element != null && elements.Contains(element);

    /// <summary>
    /// One shared element is enough: a creature of fire and water fits a habitat that takes only
    /// fire. An empty list fits none.
    /// </summary>
    public bool IsCompatibleWith(List<ElementSO>? list) => list != null && list.Any(IsCompatibleWith);
}
