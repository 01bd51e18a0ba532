using Engine.Core;
using Engine.Rendering;

namespace Game.Characters;

/// <summary>One part on a body: which part it is and the meshes it brought.</summary>
public class BodyPartInstance : Component
{
    public IModularPart? bodyPart;
    public List<SkinnedMeshRenderer> skinnedMeshRenderer = new();

    public BodyPartTypeSO? BodyPartType => bodyPart?.GetBodyPartType();

    public string BodyPartName => bodyPart?.GetBodyPartName() ?? "";

    public List<SkinnedMeshRenderer> SkinnedMeshes => skinnedMeshRenderer;

    /// <summary>Puts the part's content under this object and collects the meshes below it.</summary>
    public void InjectData(GameObject? content, IModularPart? part)
    {
        bodyPart = part;
        if (content != null)
        {
            content.Transform.SetParent(Transform, false);
            content.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        }
        skinnedMeshRenderer = GameObject.GetComponentsInChildren<SkinnedMeshRenderer>(true);
    }

    public void SetBones(Transform?[] bones, Transform? rootBone)
    {
        foreach (var mesh in skinnedMeshRenderer)
            if (IsAlive(mesh)) mesh.SetBones((Transform?[])bones.Clone(), rootBone);
    }

    /// <summary>
    /// Each mesh gets one copy of the template material per texture set, with the set's maps in the named
    /// parameters. Parts without texture sets keep the colours they were painted with.
    /// </summary>
    public void SetupMaterialAndTextures(Material? material, List<string>? materialParamsOrdered)
    {
        var packs = bodyPart?.GetTexturePacks();
        if (packs == null || packs.Count == 0) return;
        try
        {
            foreach (var mesh in skinnedMeshRenderer)
            {
                var copies = new List<Material>();
                foreach (var pack in packs)
                {
                    var copy = material!.Clone();
                    var maps = pack.GetTextureMaps();
                    if (materialParamsOrdered != null)
                        for (int j = 0; j < materialParamsOrdered.Count && j < maps.Count; j++)
                            if (maps[j] != null) copy.SetTexture(materialParamsOrdered[j], maps[j]);
                    copies.Add(copy);
                }
                mesh.SharedMaterials = copies;
                mesh.ApplyMaterialsToPieces();
            }
        }
        catch (Exception e) when (e is NullReferenceException or ArgumentException)
        {
            // The part keeps what it got so far; a body is still shown.
            Debug.LogWarning($"Materials of body part {BodyPartName} were not all set: {e.Message}");
        }
    }

    public Transform?[] GetBones() => skinnedMeshRenderer.Count > 0 ? skinnedMeshRenderer[0].Bones : Array.Empty<Transform?>();

    public Transform? GetRootBone() => skinnedMeshRenderer.Count > 0 ? skinnedMeshRenderer[0].RootBone : null;

    public void SetParent(Transform body)
    {
        Transform.SetParent(body, false);
        Transform.LocalPosition = System.Numerics.Vector3.Zero;
    }

    /// <summary>Takes the part off the view at once; its meshes may ride bones of other parts.</summary>
    public void Hide()
    {
        foreach (var mesh in skinnedMeshRenderer)
            if (IsAlive(mesh)) mesh.GameObject.SetActive(false);
        GameObject.SetActive(false);
    }

    /// <summary>Destroys the part's object and its meshes, wherever they ride.</summary>
    public void Destroy()
    {
        bool now = GameObject.IsTemplate;
        foreach (var mesh in skinnedMeshRenderer)
            if (IsAlive(mesh) && !mesh.Transform.IsChildOf(Transform)) Remove(mesh.GameObject, now);
        Remove(GameObject, now);
    }

    static void Remove(GameObject go, bool now)
    {
        if (now) DestroyImmediate(go);
        else Destroy(go);
    }
}
