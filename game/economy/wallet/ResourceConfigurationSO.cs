/*
 * Describes a resource kind as an asset, with its name, id, icon and the labels it answers to. The
 * matching done here compares references, not names or ids, so two assets with equal fields still
 * count as different.
 */
using Engine.Assets;
using Engine.Rendering;
using Game.Foundation;

namespace Game.Economy;

public class ResourceConfigurationSO : LabelSO, IVisible
{
    [NotEmpty]
    public string resourceName = "Hello Resource";
    [Required, NotEmpty]
    public string resourceId = "resourceId";
    public List<LabelSO> resourceLabels = new();

    public Sprite? resourceIcon;

    public virtual Sprite? GetSprite() => resourceIcon;

    public Sprite? GetResourceIconSprite() => resourceIcon;

    public List<LabelSO> GetResourceLabels() => resourceLabels;

    public string GetResourceName() => resourceName;

    public string GetResourceId() => resourceId;

    /// <summary>
    /// Only the label list is searched, so a kind, though a label itself, does not match itself
    /// unless it is listed there.
    /// </summary>
    public bool IsCompatibleWith(LabelSO? label)
    {
        if (label == null || resourceLabels == null) return false;
        foreach (var l in resourceLabels)
            if (ReferenceEquals(l, label)) return true;
        return false;
    }

    /// <summary>The members of A that B holds, in A's order and with A's repetitions.</summary>
    public static List<ResourceConfigurationSO> GetCompatibleResourcesBetween(List<ResourceConfigurationSO> resourcesA, List<ResourceConfigurationSO> resourcesB)
    {
        var result = new List<ResourceConfigurationSO>();
        if (resourcesA == null || resourcesB == null) return result;
        // With x, y, x in A and x in B the result is x, x.
        foreach (var a in resourcesA)
            if (resourcesB.Exists(b => ReferenceEquals(a, b))) result.Add(a);
        return result;
    }
}
