/*
 * Puts a scaled-down city and its scenery on a creature. Setup ties the holder to a bone, spawns
 * the scenery for the creature's element, then copies the snapshot's buildings. The containers,
 * scales and bone name must be set before Setup runs, which CityRepresentationKit does for all but
 * the avatar. Afterwards Update keeps writing the city's scales.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Rendering;

namespace Game.Characters;

/// <summary>
/// A miniature of the player's city on a creature: a copy of every building of the last snapshot, arranged as in
/// the city, on the scenery piece of the creature's element, following one of the creature's bones. A missing
/// bone, scenery entry or snapshot leaves out only that part.
/// </summary>
public sealed class CityRepresentation : Component
{
    public CityEnvironmentListSO? cityEnvironments;
    public Transform? cityRepresentationContainer;
    public Transform? environmentContainer;
    public float cityRepresentationScale = 1f;
    public float cityRepresentationIndividualScale = 1f;
    public float environmentScale = 1f;
    public Vector3 environmentRotation;
    public CharacterAvatarPlaceholder? avatarPlaceholder;
    public string constraintBoneName = "";
    public ParentConstraint? parentConstraint;
    public Component? scaleConstraint;
    public bool debug;

    public void Setup(CharacterInstance character, CityRepresentationDataSO? cityRepresentationData)
    {
        FindConstraintBoneAndAssignParent();
        // Only the first element picks the scenery; a creature with several shows one piece, and
        // one with none shows no scenery.
        if (character.GetElements().FirstOrDefault() is { } element) SpawnEnvironment(element);
        if (cityRepresentationData != null) SpawnCity(cityRepresentationData);
    }

    /// <summary>
    /// The bone name must match exactly, and the first match below the avatar's own object wins.
    /// Each successful call adds another source to the constraint, so call it once per miniature.
    /// </summary>
    public void FindConstraintBoneAndAssignParent()
    {
        if (avatarPlaceholder == null || parentConstraint == null) return;
        var bone = avatarPlaceholder.GameObject.SelfAndDescendants().Skip(1)
            .FirstOrDefault(g => g.Name == constraintBoneName)?.Transform;
        if (bone == null) return;
        parentConstraint.AddSource(bone, 1f);
        parentConstraint.ConstraintActive = true;
    }

    public void SpawnEnvironment(ElementSO element)
    {
        var entry = cityEnvironments?.environmentList.FirstOrDefault(e => e != null && e.element == element);
        // Reading environmentTemplate builds the template on first use, so an element without an
        // entry costs no build.
        if (entry?.environmentTemplate == null || environmentContainer == null) return;
        Instantiate(entry.environmentTemplate, environmentContainer);
        ApplyEnvironmentPose();
    }

    /// <summary>
    /// Copies join whatever the container already holds; nothing here clears an earlier city.
    /// </summary>
    public void SpawnCity(CityRepresentationDataSO cityData)
    {
        if (cityRepresentationContainer == null) return;
        foreach (var unit in cityData.placeables)
        {
            // A template may be missing or destroyed since the snapshot. Skipping it leaves the
            // others in place, because their positions are already relative to the centre.
            if (unit.model is not { } template || !IsAlive(template)) continue;
            bool wasActive = template.ActiveSelf;
            // An inactive template gives an inactive copy, so building behaviours do not start
            // before they are removed below. The template gets its earlier state back afterwards.
            template.SetActive(false);
            var copy = Instantiate(template, cityRepresentationContainer);
            // Only the look travels: no building behaviour may run (or be tapped) on a creature.
            foreach (var part in copy.SelfAndDescendants().ToList())
                foreach (var c in part.Components.ToList())
                    if (!IsVisual(c))
                    {
                        c.Enabled = false;
                        DestroyImmediate(c);
                    }
            copy.SetActive(true);
            template.SetActive(wasActive);
            copy.Transform.LocalPosition = unit.position;
            copy.Transform.LocalScale = Vector3.One * cityRepresentationIndividualScale;
        }
        cityRepresentationContainer.LocalScale = Vector3.One * cityRepresentationScale;
    }

    /// <summary>
    /// A component type not listed here is stripped from the copies, so a new kind of renderer must
    /// be added to stay visible.
    /// </summary>
    static bool IsVisual(Component c) => c is MeshRenderer or SpriteRenderer or LineRenderer;

    void ApplyEnvironmentPose()
    {
        if (environmentContainer == null) return;
        environmentContainer.LocalScale = Vector3.One * environmentScale;
        environmentContainer.LocalEulerAngles = environmentRotation;
    }

    protected override void Update()
    {
        if (debug) ApplyEnvironmentPose();
        if (cityRepresentationContainer == null) return;
        // Written on each frame, so a changed scale field shows at once and a scale set on a copy
        // elsewhere does not last.
        foreach (var child in cityRepresentationContainer.Children) child.LocalScale = Vector3.One * cityRepresentationIndividualScale;
        cityRepresentationContainer.LocalScale = Vector3.One * cityRepresentationScale;
    }
}
