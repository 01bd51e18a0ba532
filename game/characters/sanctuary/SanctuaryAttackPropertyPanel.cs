namespace Game.Characters;

/// <summary>One skill row of the attack inspector: its image, name and power.</summary>
public class SanctuaryAttackPropertyPanel : PropertyPanel
{
    public SanctuaryAttackPropertyPanel()
    {
        _showImage = true;
    }
}
