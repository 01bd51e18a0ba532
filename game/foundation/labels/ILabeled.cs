namespace Game;

public interface ILabeled
{
    LabelData GetLabelData();
}
