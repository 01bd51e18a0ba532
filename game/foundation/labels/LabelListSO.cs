/*
 * Keeps a tag list as an asset; Add skips a tag already present, and GetLabels returns the live
 * list.
 */
using Engine.Assets;

namespace Game.Foundation;

public class LabelListSO : DataAsset
{
    public List<LabelSO> labels = new();

    public List<LabelSO> GetLabels() => labels;

    public void Add(LabelSO label)
    {
        if (!labels.Contains(label)) labels.Add(label);
    }

    public void Remove(LabelSO label) => labels.Remove(label);
}
