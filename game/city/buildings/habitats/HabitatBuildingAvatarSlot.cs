using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Game.Characters;

namespace Game.City;

/// <summary>One figure place of a habitat's model: the creature or egg of one place stands under its placeholder.</summary>
public class HabitatBuildingAvatarSlot : Component
{
    public const string IdleTrigger = "NormalIdle";

    public Transform? slotPlaceholder;
    [NonSaved] public GameEvent OnAddedCharacter = new();
    [NonSaved] public GameEvent OnAddedCharacterContainer = new();
    [NonSaved] public GameEvent OnRemovedSlot = new();
    public ParticleSystem? completedCharacterFeedback;
    [NonSaved] public HabitatSlot? currenthabitatSlot;
    public bool isFilled;

    Transform Placeholder => slotPlaceholder ?? Transform;

    /// <summary>Shows the place: its egg, or its creature (see-through while it is away on the map).</summary>
    public void Fill(HabitatSlot slot, Material? invisibleMaterial)
    {
        Clear();
        currenthabitatSlot = slot;
        isFilled = true;
        SanctuaryCharacterController? figure;
        if (slot.isCharacterContainer)
        {
            CreatureSceneTemplates.Ensure(slot.characterContainerInstance?.characterContainerSO);
            figure = slot.characterContainerInstance?.GetSanctuaryCharacterTemplateInstance();
            Place(figure);
            OnAddedCharacterContainer.Invoke();
            return;
        }
        CreatureSceneTemplates.Ensure(slot.character?.model);
        figure = slot.character?.GetSanctuaryCharacterTemplateInstance();
        Place(figure);
        OnAddedCharacter.Invoke();
        if (figure == null) return;
        if (slot.isCharacterOnMission && invisibleMaterial != null) figure.SetInvisible(invisibleMaterial);
        else figure.SetVisible();
    }

    void Place(SanctuaryCharacterController? figure)
    {
        if (figure == null) return;
        figure.Transform.SetParent(Placeholder, false);
        figure.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        figure.Transform.LocalScale = System.Numerics.Vector3.One;
        // A figure in the city is looked at, not picked: the building's own collider takes the taps.
        foreach (var collider in figure.GetComponentsInChildren<Collider>(true)) collider.Enabled = false;
        figure.Avatar?.TriggerAnimation(IdleTrigger);
    }

    /// <summary>The place is free again: no place, no figure.</summary>
    public void Remove()
    {
        Clear();
        OnRemovedSlot.Invoke();
    }

    void Clear()
    {
        isFilled = false;
        currenthabitatSlot = null;
        foreach (var child in Placeholder.Children.ToList()) Destroy(child.GameObject);
    }

    public void PlayHatchFeedback() => completedCharacterFeedback?.Play();
}
