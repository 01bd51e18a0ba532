/*
 * Pins the behaviour of instance lists and of the identifiers used to search them. The Records
 * list accepts any object and counts its hook calls, so tests can compare the list's content, its
 * added event and its overridable hook after the same call. Record supplies an identifier, none at
 * all, or an exception, to try the lookup on entries that cannot be compared.
 */
using Engine.Core;
using Engine.Hosting;
using Game.Foundation;

namespace Game.Tests.Foundation;

public class InstanceListTests
{
    sealed class Record : IUniqueIdentifier
    {
        public UniqueIdentifierData? id;
        public bool throws;
        public UniqueIdentifierData? GetUniqueIdentifierData() => throws ? throw new InvalidOperationException() : id;
    }

    sealed class Records : InstancesListSO<object>
    {
        public int addedHooks;
        public override object? GetDebugValue() => null;
        protected override void OnInstanceAddedMethod(object instance) => addedHooks++;
    }

    [Fact]
    public void AnIdIsWrittenAsTheFrameworkWritesItsDForm()
    {
        // Two ids are uniform and would hide swapped bytes; the third has a different digit pair
        // in each byte, so a wrong order shows. Random ids widen the check.
        var ids = new List<Guid> { Guid.Empty, new("ffffffff-ffff-ffff-ffff-ffffffffffff"), new("00112233-4455-6677-8899-aabbccddeeff") };
        for (int i = 0; i < 200; i++) ids.Add(Guid.NewGuid());
        foreach (var id in ids) Assert.Equal(id.ToString("D"), UniqueIdentifierData.Format(id));
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", new UniqueIdentifierData().uid);
    }

    [Fact]
    public void AddIgnoresDuplicatesAndSetUniqueLeavesExactlyThatMember()
    {
        var list = new Records();
        int added = 0;
        list.OnInstanceAdded.AddListener(() => added++);
        var x = new object();
        list.Add(x);
        list.Add(x);
        list.Add(new object());
        // Three adds with one duplicate give a count of 2, and the duplicate raises neither the
        // event nor the hook.
        Assert.Equal((2, 2, 2), (list.GetCount(), added, list.addedHooks));

        list.SetUnique(x);
        Assert.Equal(new[] { x }, list.GetInstances());
        // SetUnique adds x anew although it was already a member, so the event and the hook each
        // go from 2 to 3.
        Assert.Equal((3, 3), (added, list.addedHooks));
        Assert.Same(x, list.uniqueInstance);
    }

    [Fact]
    public void TheRememberedUniqueMemberStaysUntilARemoveEmptiesTheList()
    {
        var list = new Records();
        var x = new object();
        list.SetUnique(x);
        list.Clear();
        // GetUnique looks at the list, which is now empty, while uniqueInstance is remembered
        // separately and outlasts Clear.
        Assert.Null(list.GetUnique());
        Assert.Same(x, list.uniqueInstance);
        list.Add(x);
        // Removing an object that is not a member leaves x in the list, so the remembered instance
        // stays. Only the removal that empties the list resets it.
        list.Remove(new object());
        Assert.Same(x, list.uniqueInstance);
        int removed = 0;
        list.OnInstanceRemoved.AddListener(() => removed++);
        list.Remove(x);
        Assert.Null(list.uniqueInstance);
        Assert.Equal(1, removed);
        Assert.Null(list.GetLastInstanceAdded());
    }

    [Fact]
    public void FindByUniqueIdTakesTheEarlierOfTwoAndSkipsEntriesItCannotCompare()
    {
        using var host = new EngineHost();
        var list = new Records();
        var broken = new Record { throws = true };
        var first = new Record { id = new UniqueIdentifierData("same") };
        var second = new Record { id = new UniqueIdentifierData("same") };
        list.Add(new object());
        list.Add(broken);
        list.Add(first);
        list.Add(second);
        // The search runs in list order: it passes the object without an identifier and the one
        // that throws, then stops at first, although second has the same id.
        Assert.Same(first, list.FindByUniqueId(new Record { id = new UniqueIdentifierData("same") }));
        Assert.Null(list.FindByUniqueId(new object()));
        Assert.Null(list.FindByUniqueId(new Record { id = new UniqueIdentifierData("other") }));
    }

    [Fact]
    public void IdentifiersAreLowerCaseGuidsAndAnEmptyOneIsFilledOnFirstRead()
    {
        using var host = new EngineHost();
        var fresh = new UniqueIdentifierData();
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", fresh.uid);
        var a = new UniqueIdentifierData("");
        var b = new UniqueIdentifierData("");
        // Reading the field does not fill it. The comparison does, giving each side its own new
        // id, so two empty identifiers are not the same; 36 is 32 digits and 4 hyphens.
        Assert.Equal("", a.uid);
        Assert.False(a.IsSameIdentifier(b));
        Assert.Equal(36, a.uid.Length);
        // Identifiers are compared with case, so the same letters in another case do not match.
        Assert.False(new UniqueIdentifierData("ABC").IsSameIdentifier(new UniqueIdentifierData("abc")));
        // A null origin gives false and a logged error instead of an exception; an origin whose
        // identifier is null gets a message of its own.
        Assert.False(UniqueIdentifierData.IsTheSame(null, new Record { id = fresh }));
        Assert.True(Debug.HasLogged("Origin is null", LogLevel.Error));
        Assert.False(UniqueIdentifierData.IsTheSame(new Record(), new Record { id = fresh }));
        Assert.True(Debug.HasLogged("Identifier of origin is null", LogLevel.Error));
    }

    [Fact]
    public void ARemovedInstanceLivesOnInItsOtherLists()
    {
        var squad = new Records();
        var all = new Records();
        var creature = new object();
        squad.Add(creature);
        all.Add(creature);
        squad.Remove(creature);
        Assert.True(all.ContainsInstance(creature));
    }
}
