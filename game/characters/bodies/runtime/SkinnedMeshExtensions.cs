namespace Game.Characters;

public static class SkinnedMeshExtensions
{
    /// <summary>The target takes the source's bone array.</summary>
    public static void CopyBonesFrom(this SkinnedMeshRenderer target, SkinnedMeshRenderer source) =>
        target.Bones = (Engine.Core.Transform?[])source.Bones.Clone();
}
