using System.Collections.Concurrent;
using System.Reflection;
using Engine.Core;

namespace Game.Foundation;

/// <summary>
/// The saved game as one record: one public member per save-data class, in the file's order. The top of the game
/// declares the members, since they come from every subsystem; the persistence manager only hands them out and
/// takes them back.
/// </summary>
public abstract class SaveRecord
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> MembersByType = new();

    /// <summary>Makes the record the game saves; the top of the game sets it before the first save or load.</summary>
    public static Func<SaveRecord>? Factory { get; set; }

    public static SaveRecord Create()
    {
        if (Factory != null) return Factory();
        Debug.LogError("No save record is set up; this run keeps nothing it saves");
        return new EmptyRecord();
    }

    /// <summary>The members of a record class in declaration order, which is the file's order.</summary>
    public static FieldInfo[] MembersOf(Type recordType) => MembersByType.GetOrAdd(recordType, t => t
        .GetFields(BindingFlags.Instance | BindingFlags.Public)
        .OrderBy(f => f.MetadataToken)
        .ToArray());

    public FieldInfo[] MemberFields => MembersOf(GetType());

    /// <summary>The member whose class is exactly T; an unknown class is logged and a fresh object returned.</summary>
    public T? GetMember<T>() where T : IPersistenData, new()
    {
        foreach (var f in MemberFields)
            if (f.FieldType == typeof(T)) return (T?)f.GetValue(this);
        Debug.LogError("No type found for " + typeof(T).FullName);
        return new T();
    }

    /// <summary>Stores data in the first member whose class it is (or derives from); false when there is none.</summary>
    public bool SetMember(IPersistenData data)
    {
        foreach (var f in MemberFields)
        {
            if (!f.FieldType.IsInstanceOfType(data)) continue;
            f.SetValue(this, data);
            return true;
        }
        return false;
    }

    public bool HasMemberFor(IPersistenData data) => MemberFields.Any(f => f.FieldType.IsInstanceOfType(data));

    /// <summary>Save-data classes kept only in the record, never under a key of their own.</summary>
    public virtual bool IsKeptOnlyInRecord(IPersistenData data) => false;

    sealed class EmptyRecord : SaveRecord { }
}
