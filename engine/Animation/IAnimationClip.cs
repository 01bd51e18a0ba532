using Engine.Core;

namespace Engine.Animation;

/// <summary>A motion that poses a rig at a time; shared by every animator that plays it.</summary>
public interface IAnimationClip : ISharedResource
{
    string Name { get; }
    float Length { get; }

    /// <summary>Adds this clip's offsets at <paramref name="time"/> (seconds, 0..Length), scaled by <paramref name="weight"/>, into the rig's pose.</summary>
    void Sample(Rig rig, float time, float weight);
}
