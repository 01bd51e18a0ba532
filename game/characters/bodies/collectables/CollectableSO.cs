using System.Runtime.CompilerServices;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;

namespace Game.Characters;

/// <summary>A data asset described by a list of traits (a creature body is one).</summary>
public abstract class CollectableSO : DataAsset, INFT
{
    public Texture2D? avatarImage;
    public List<TraitSO> traits = new();

    public List<TraitSO> Traits
    {
        get => traits;
        set => traits = value ?? new List<TraitSO>();
    }

    public Texture2D? AvatarImage
    {
        get => avatarImage;
        set => avatarImage = value;
    }

    public string GetCollectableName()
    {
        var name = GetType().Name;
        foreach (var trait in traits)
            if (trait != null) name += "_" + trait.Name;
        return name;
    }

    /// <summary>Sorts the traits in place by their run-time identifiers, then hashes their names in that order.</summary>
    public string GetUniqueID()
    {
        traits.RemoveAll(t => t == null);
        traits.Sort((a, b) => RunIdentifiers.Of(a).CompareTo(RunIdentifiers.Of(b)));
        return TextHash.Of(traits.Select(t => t.Name));
    }

    public virtual string GetMetadata() => "metadata";

    public virtual void BuildFromMetadata(string json) => Debug.Log("NOT IMPLEMENTED");

    public abstract void SetInstanceTemplate(ModularCharacterInstance? template);

    public abstract GameObject? Instantiate();

    /// <summary>Identifiers given to assets in the order they are first asked for; they last for the run only.</summary>
    static class RunIdentifiers
    {
        static readonly ConditionalWeakTable<object, object> Ids = new();
        static long _next;

        public static long Of(object asset) => (long)Ids.GetValue(asset, _ => Interlocked.Increment(ref _next));
    }
}
