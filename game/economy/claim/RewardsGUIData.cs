namespace Game.Economy;

/// <summary>The reward popup's answer: whether the player asked to multiply by watching an advert.</summary>
public class RewardsGUIData
{
    public bool shouldMultiply;
}
