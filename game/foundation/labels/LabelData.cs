/*
 * Wraps a tag list whose add methods skip nulls and tags already present.
 */
namespace Game.Foundation;

/// <summary>A duplicate-free set of tags carried by a data object.</summary>
public class LabelData
{
    public List<LabelSO> labels = new();

    /// <summary>
    /// Returns the live list, so edits made through it bypass the null and duplicate checks.
    /// </summary>
    public List<LabelSO> GetLabels() => labels;

    public bool HasLabel(LabelSO? label) => label != null && labels.Contains(label);

    /// <summary>
    /// True only when each listed tag is present: an empty list gives true, a list with a null
    /// entry gives false.
    /// </summary>
    public bool HasLabels(List<LabelSO> list)
    {
        foreach (var l in list)
            if (!HasLabel(l)) return false;
        return true;
    }

    public void AddLabel(LabelSO? label)
    {
        if (label != null && !labels.Contains(label)) labels.Add(label);
    }

    public void AddLabels(List<LabelSO> list)
    {
        foreach (var l in list) AddLabel(l);
    }

    public void RemoveLabel(LabelSO? label)
    {
        if (label != null) labels.Remove(label);
    }
}
