using System.Numerics;
using Engine.Assets;
using Engine.Core;

namespace EngineTests.Storage;

// Shapes a city save holds: a polymorphic list, nested records, asset references, scene references.

public sealed class SaveElement : DataAsset { }

public abstract class SaveBuilding
{
    public string name = "";
    public Vector3 position;
}

public sealed class SaveHouse : SaveBuilding
{
    public int residents;
}

public sealed class SaveStadium : SaveBuilding
{
    public List<string> teams = new();
    public SaveSeat? vip;
}

public sealed class SaveSeat
{
    public int row;
    public Color color;
    public SaveElement? element;
}

public interface ISaveShape { }

public sealed class SaveCircle : ISaveShape
{
    public float radius;
}

public class SaveBase
{
    public int baseFirst;
}

public sealed class SaveProfile
{
    public string name = "nobody";
    public int level = 1;
    public SaveStats stats = new();
    public List<int> scores = new();
}

public sealed class SaveStats
{
    public float speed = 2.5f;
    public int stamina = 10;
}

/// <summary>No parameterless constructor: loading makes it uninitialised and fills what the file has.</summary>
public sealed class SaveTicket
{
    public SaveTicket(int seat) => this.seat = seat;
    public int seat;
    public string holder = "default";
}

public sealed class SaveNode
{
    public string name = "";
    public SaveNode? next;
}

public enum SaveMood { Calm, Proud, Furious }

/// <summary>A record whose kind and identifier are never saved as null, with a field later builds added.</summary>
public sealed class SaveMascot
{
    [NeverNullInSave] public SaveElement? kind;
    [NeverNullInSave] public string? tag;
    public string? nickname;
    public List<SaveElement?> colours = new();
    [MayBeAbsentInSave] public int medals;
}

public sealed class SaveParade
{
    public List<SaveMascot> mascots = new();
}
