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

    public static string NewUid() => Format(Guid.NewGuid());

    /// <summary>
    /// The id's text in the "D" form ("xxxxxxxx-xxxx-xxxx-xxxx-xxxxxxxxxxxx", lower case), written by hand: the
    /// framework's own formatter is compiled at run time, and a start's content makes many of these.
    /// </summary>
    public static string Format(Guid id)
    {
        Span<byte> bytes = stackalloc byte[16];
        id.TryWriteBytes(bytes, bigEndian: true, out _);
        Span<char> text = stackalloc char[36];
        int at = 0;
        for (int i = 0; i < 16; i++)
        {
            if (i is 4 or 6 or 8 or 10) text[at++] = '-';
            text[at++] = Hex(bytes[i] >> 4);
            text[at++] = Hex(bytes[i] & 0xF);
        }
        return new string(text);
    }

    static char Hex(int digit) => (char)(digit < 10 ? '0' + digit : 'a' + digit - 10);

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
