using Engine.Core;

namespace Game.Foundation;

/// <summary>The text identifier of a saved record: a GUID in its 36-character lower-case form.</summary>
public class UniqueIdentifierData
{
    public string uid;

    public UniqueIdentifierData()
    {
        uid = NewUid();
    }

    /// <summary>Keeps the given id, even an empty one (it is filled on the first read).</summary>
    public UniqueIdentifierData(string id)
    {
        uid = id;
    }

    public static string NewUid() => Guid.NewGuid().ToString("D");

    public string GetUID()
    {
        if (string.IsNullOrEmpty(uid)) uid = NewUid();
        return uid;
    }

    public bool IsSameIdentifier(UniqueIdentifierData? other) =>
        other != null && string.Equals(GetUID(), other.GetUID(), StringComparison.Ordinal);

    public bool IsSameIdentifier(IUniqueIdentifier? other) => IsSameIdentifier(other?.GetUniqueIdentifierData());

    /// <summary>Missing parts are logged and never match.</summary>
    public static bool IsTheSame(IUniqueIdentifier? origin, IUniqueIdentifier? target)
    {
        if (origin == null) Debug.LogError("Origin is null");
        if (target == null) Debug.LogError("Target is null");
        var originData = origin?.GetUniqueIdentifierData();
        if (origin != null && originData == null) Debug.LogError("Identifier of origin is null");
        if (originData == null || target == null) return false;
        return originData.IsSameIdentifier(target);
    }

    public override string ToString() => uid;
}
