namespace Game.Match;

/// <summary>The kick's wind: its direction along the forward axis and its strength.</summary>
public class WindConfiguration
{
    public bool isGoRight = true;
    public float windStrength = 1f;
}
