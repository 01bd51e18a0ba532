namespace Game.Characters;

/// <summary>Left and right names of bones and shapes.</summary>
public static class BodyNames
{
    /// <summary>"ArmL" gives "ArmR", "LegBR" gives "LegBL", "eyeL" gives "eyeR"; a middle name ("Head") stays as it is.</summary>
    public static string Opposite(string name)
    {
        if (string.IsNullOrEmpty(name)) return name;
        if (name.EndsWith('L')) return name[..^1] + "R";
        if (name.EndsWith('R')) return name[..^1] + "L";
        return name;
    }
}
