namespace Game.Foundation;

/// <summary>A number beside an icon, as an icon list shows a reward's or a cost's lines.</summary>
public interface INumberedVisible
{
    float ShownNumber { get; }
    IVisible? ShownVisible { get; }
}
