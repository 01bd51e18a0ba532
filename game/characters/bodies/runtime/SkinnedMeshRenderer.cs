using Engine.Core;
using Engine.Rendering;

namespace Game.Characters;

/// <summary>
/// A body mesh bound to a skeleton. Generated meshes do not bend, so the mesh rides one bone of its array
/// (<see cref="boneIndex"/>): giving it a new array moves it under that bone, keeping its offset from the bone.
/// A mesh drawn in several pieces (both shoes, shirt and shoulder pads) lists the others in <see cref="pieces"/>;
/// they wear its materials.
/// </summary>
public class SkinnedMeshRenderer : MeshRenderer
{
    public Transform?[] bones = Array.Empty<Transform?>();
    public Transform? rootBone;
    public int boneIndex;
    /// <summary>The palette colour the mesh is painted with (empty: its own colour).</summary>
    public string paint = "";
    public List<MeshRenderer> pieces = new();

    public Transform?[] Bones
    {
        get => bones;
        set
        {
            bones = value ?? Array.Empty<Transform?>();
            Bind();
        }
    }

    public Transform? RootBone
    {
        get => rootBone;
        set => rootBone = value;
    }

    /// <summary>The bone the mesh rides, or none.</summary>
    public Transform? Bone => boneIndex >= 0 && boneIndex < bones.Length ? bones[boneIndex] : null;

    public void SetBones(Transform?[] newBones, Transform? newRootBone)
    {
        rootBone = newRootBone;
        Bones = newBones;
    }

    /// <summary>Gives every piece this mesh's materials.</summary>
    public void ApplyMaterialsToPieces()
    {
        foreach (var piece in pieces)
            if (IsAlive(piece)) piece.SharedMaterials = new List<Material>(SharedMaterials);
    }

    /// <summary>True when every piece wears exactly this mesh's materials.</summary>
    public bool PiecesMatch()
    {
        var mine = SharedMaterials;
        foreach (var piece in pieces)
        {
            if (!IsAlive(piece)) continue;
            var theirs = piece.SharedMaterials;
            if (theirs.Count != mine.Count) return false;
            for (int i = 0; i < mine.Count; i++)
                if (!ReferenceEquals(theirs[i], mine[i])) return false;
        }
        return true;
    }

    void Bind()
    {
        var bone = Bone;
        if (bone == null || !IsAlive(bone.GameObject) || ReferenceEquals(Transform.Parent, bone) || bone.IsChildOf(Transform)) return;
        Transform.SetParent(bone, false);
    }
}
