namespace Game.Foundation;

/// <summary>Saved amounts kept per tag (the wallet's resources), as the data versioning may correct them.</summary>
public interface IAmountsByLabel
{
    bool TryGetAmount(LabelSO label, out int amount);
    void SubtractAmount(LabelSO label, int amount);
}
