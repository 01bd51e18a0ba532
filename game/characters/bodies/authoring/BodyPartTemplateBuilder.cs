/*
 * Turns a part's data into a template object in steps that depend on their order. Build places the
 * bones, adds the shapes, reorders the meshes, binds each mesh to the finished bone list and
 * lastly hangs the shirt prints. Two collections are shared on the way: the dictionary finds a
 * bone by name, the list fixes the index order used for binding, and a new bone must enter both.
 * Faulty bone entries are logged and then skipped or hung from the skeleton root, so the build
 * goes on. Only the material cache outlives a build.
 */
using Engine.Core;
using Engine.Rendering;

namespace Game.Characters;

/// <summary>
/// Builds a body part's mesh template from its data: the bones it lists (under a "Skeleton" root), then each
/// shape as a mesh riding its bone. A shape's bone that the part does not list is made at the part's origin,
/// so the part can stand alone; on a body it takes the skeleton's bone of that name instead.
/// </summary>
public static class BodyPartTemplateBuilder
{
    public const string SkeletonName = "Skeleton";

    /// <summary>
    /// One material per distinct colour, shared by the shapes of every part built, so changing one
    /// of them recolours all shapes of that colour.
    /// </summary>
    static readonly Dictionary<Color, Material> OwnColours = new();

    public static GameObject Build(BodyPartSO part)
    {
        var root = GameObject.CreateTemplate(part.Name);
        var boneList = new List<Transform>();
        var byName = new Dictionary<string, Transform>(StringComparer.Ordinal);
        Transform meshRoot = root.Transform;
        // A part without bones gets no "Skeleton" object, and its shapes hang from the template's
        // root itself.
        if (part.bones.Count > 0)
        {
            meshRoot = root.Child(SkeletonName).Transform;
            foreach (var entry in Expand(part.bones))
                AddBone(part, entry, meshRoot, boneList, byName);
        }

        var meshes = new List<SkinnedMeshRenderer>();
        foreach (var shape in Expand(part.shapes))
        {
            if (!byName.TryGetValue(shape.bone ?? "", out var bone))
            {
                // A shape without a bone name hangs from the mesh root, which is not in the bone
                // list.
                if (string.IsNullOrEmpty(shape.bone)) bone = meshRoot;
                else
                {
                    bone = meshRoot.GameObject.Child(shape.bone).Transform;
                    // Registering the new bone lets a second shape of the same bone name share it,
                    // and lets the shirt find it too.
                    byName[shape.bone] = bone;
                    boneList.Add(bone);
                }
            }
            meshes.Add(AddShape(shape, bone));
        }
        // A bone's own meshes come before the bones it carries, so a search through the body meets the shirt
        // before the sleeves: the first mesh of a garment is its main one.
        for (int i = meshes.Count - 1; i >= 0; i--) meshes[i].Transform.SetSiblingIndex(0);

        // Every mesh lists the whole skeleton and rides its own bone, as bound meshes do.
        var bones = boneList.Cast<Transform?>().ToArray();
        // Binding waits until all shapes are added, because a shape can still append a bone to the
        // list.
        foreach (var mesh in meshes)
        {
            // The index is the place of the mesh's parent in the list: with bones Hips, ArmL,
            // ArmR, a mesh under ArmR gets 2. A mesh directly under the mesh root finds no match
            // and gets -1.
            mesh.boneIndex = Array.IndexOf(bones, mesh.Transform.Parent);
            // Each mesh receives its own copy of the array, so replacing a bone in one leaves the
            // others' arrays alone.
            mesh.SetBones((Transform?[])bones.Clone(), meshRoot);
        }

        if (part.shirt != null) AddShirt(part, part.shirt, byName, meshRoot);
        return root;
    }

    /// <summary>
    /// Yields each twin straight after its original, so later entries can name either one as
    /// parent. The twin is reflected across X = 0: position (0.3, 1, 0) with rotation (10, 20, 30)
    /// becomes (-0.3, 1, 0) with (10, -20, -30). Mirroring a middle bone such as "Head" yields the
    /// same name twice, and AddBone skips the second with a warning.
    /// </summary>
    static IEnumerable<BodyBone> Expand(List<BodyBone> bones)
    {
        foreach (var b in bones)
        {
            if (b == null) continue;
            yield return b;
            if (b.mirror)
                yield return new BodyBone
                {
                    name = BodyNames.Opposite(b.name),
                    parent = b.parent,
                    position = new System.Numerics.Vector3(-b.position.X, b.position.Y, b.position.Z),
                    rotation = new System.Numerics.Vector3(b.rotation.X, -b.rotation.Y, -b.rotation.Z),
                };
        }
    }

    static IEnumerable<BodyShape> Expand(List<BodyShape> shapes)
    {
        foreach (var s in shapes)
        {
            if (s == null) continue;
            yield return s;
            if (s.mirror) yield return s.Mirrored();
        }
    }

    /// <summary>
    /// Parents must be listed before their children, since a parent is looked up only among the
    /// bones added so far.
    /// </summary>
    static void AddBone(BodyPartSO part, BodyBone entry, Transform skeleton, List<Transform> list, Dictionary<string, Transform> byName)
    {
        // The first entry of a name wins; a second one would leave the dictionary and the list
        // disagreeing about that bone.
        if (string.IsNullOrEmpty(entry.name) || byName.ContainsKey(entry.name))
        {
            Debug.LogWarning($"Body part {part.Name}: bone \"{entry.name}\" is unnamed or listed twice; skipped");
            return;
        }
        var parent = skeleton;
        if (!string.IsNullOrEmpty(entry.parent) && !byName.TryGetValue(entry.parent, out parent!))
        {
            Debug.LogWarning($"Body part {part.Name}: bone \"{entry.name}\" names the parent \"{entry.parent}\", which comes later or is missing; it hangs from the skeleton root");
            // The failed lookup has overwritten the variable with null, so the root has to be put
            // back.
            parent = skeleton;
        }
        var bone = parent.GameObject.Child(entry.name).Transform;
        // Position and rotation are local to the parent chosen above, so a bone that falls back to
        // the root also lands in a different place.
        bone.LocalPosition = entry.position;
        bone.LocalRotation = Mathf.Euler(entry.rotation);
        list.Add(bone);
        byName[entry.name] = bone;
    }

    static SkinnedMeshRenderer AddShape(BodyShape shape, Transform bone)
    {
        // An unnamed shape takes the name of its mesh type.
        var go = bone.GameObject.Child(string.IsNullOrEmpty(shape.name) ? shape.mesh.ToString() : shape.name);
        go.Transform.LocalPosition = shape.position;
        go.Transform.LocalRotation = Mathf.Euler(shape.rotation);
        go.Transform.LocalScale = shape.scale;
        var r = go.AddComponent<SkinnedMeshRenderer>();
        r.Mesh = MeshFactory.Create(shape.mesh, shape.MeshParameters);
        r.SharedMaterial = OwnColour(shape.color);
        r.paint = shape.paint ?? "";
        r.CastShadow = shape.castShadow;
        return r;
    }

    static Material OwnColour(Color color)
    {
        // Lookup and insertion share one lock, so two threads building at once cannot make two
        // materials for the same colour.
        lock (OwnColours)
        {
            if (!OwnColours.TryGetValue(color, out var m))
                OwnColours[color] = m = new Material(color, "Body " + color.ToHtml());
            return m;
        }
    }

    static void AddShirt(BodyPartSO part, ShirtLayout layout, Dictionary<string, Transform> bones, Transform fallback)
    {
        // The dictionary also holds bones made for shapes, so the shirt may name one the part does
        // not list. When the name is unknown, the shirt is still built, on the mesh root.
        if (!bones.TryGetValue(layout.bone, out var bone))
        {
            Debug.LogWarning($"Body part {part.Name}: the shirt's bone \"{layout.bone}\" is not among its bones");
            bone = fallback;
        }
        var shirtObject = bone.GameObject.Child("TeamShirt");
        var shirt = shirtObject.AddComponent<ModularCharacterInstanceTeamShirt>();
        shirt.nameSize = layout.nameSize;
        shirt.nameMaxWidth = layout.nameMaxWidth;
        // Flat prints face out of the shirt: the back ones look along +Z, the front ones are turned round.
        shirt.nameInBackshirt = Print(shirtObject, "NameInBackshirt", layout.backNamePosition, layout.backTilt, false, layout.nameSize);
        shirt.numberInBackshirt = Print(shirtObject, "NumberInBackshirt", layout.backNumberPosition, layout.backTilt, false, layout.backNumberSize);
        shirt.numberInFrontshirt = Print(shirtObject, "NumberInFrontshirt", layout.frontNumberPosition, layout.frontTilt, true, layout.frontNumberSize);
        var emblem = shirtObject.Child("TeamInFrontshirt");
        emblem.Transform.LocalPosition = layout.frontEmblemPosition;
        // The half turn about Y makes the emblem face forward, as Print does for the front number.
        emblem.Transform.LocalRotation = Mathf.Euler(layout.frontTilt, 180f, 0f);
        var sprite = emblem.AddComponent<SpriteRenderer>();
        sprite.Size = new System.Numerics.Vector2(layout.emblemSize, layout.emblemSize);
        sprite.SortingOrder = 1;
        shirt.teamInFrontshirt = sprite;
    }

    /// <summary>
    /// Places one line of print on the shirt; the tilt leans it about X, and a front print is also
    /// turned 180 degrees about Y.
    /// </summary>
    static TextMesh Print(GameObject shirt, string name, System.Numerics.Vector3 position, float tilt, bool front, float size)
    {
        var go = shirt.Child(name);
        go.Transform.LocalPosition = position;
        go.Transform.LocalRotation = Mathf.Euler(tilt, front ? 180f : 0f, 0f);
        var text = go.AddComponent<TextMesh>();
        // With billboarding off, the print stays fixed to the shirt and does not turn towards the
        // camera.
        text.Billboard = false;
        text.FontSize = size;
        text.Bold = true;
        text.Color = Color.White;
        text.OutlineColor = new Color(0.08f, 0.08f, 0.14f, 0.9f);
        text.OutlineWidth = 0.08f;
        return text;
    }
}
