/*
 * Lets a data object expose its tags as a LabelData.
 */
namespace Game.Foundation;

public interface ILabeled
{
    LabelData GetLabelData();
}
