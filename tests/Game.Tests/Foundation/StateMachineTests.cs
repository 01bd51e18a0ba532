/*
 * Checks that StateMachine creates states by name on demand, and that activating one switches off
 * the states with other names and raises OnStateActivated.
 */
using Game.Foundation;

namespace Game.Tests.Foundation;

public class StateMachineTests
{
    [Fact]
    public void AskingForAStateCreatesItAndActivationLeavesOneNameActive()
    {
        var machine = new StateMachine();
        var raised = new List<string>();
        machine.OnStateActivated.AddListener(s => raised.Add(s.name));

        // The question itself has a side effect: it adds "a" as an inactive state.
        Assert.False(machine.IsActiveState("a"));
        Assert.Equal(new[] { "a" }, machine.states.Select(s => s.name));

        machine.SetStateActive("b");
        Assert.Equal(new[] { ("a", false), ("b", true) }, machine.states.Select(s => (s.name, s.isActive)));
        Assert.Equal(new[] { "b" }, raised);

        machine.SetStateActive("b");
        Assert.Equal(new[] { "b", "b" }, raised);

        machine.SetStateActive("B");
        Assert.True(machine.IsActiveState("B"));
        Assert.False(machine.IsActiveState("b"));
        Assert.Equal(3, machine.states.Count);
    }

    [Fact]
    public void OnlyEntriesOfOtherNamesAreSwitchedOff()
    {
        // With a duplicate name, the first "Ready" is switched on, "Building" off, and the second
        // "Ready" stays on.
        var machine = new StateMachine { states = { new State("Ready"), new State("Building") { isActive = true }, new State("Ready") { isActive = true } } };
        machine.SetStateActive("Ready");
        Assert.Equal(new[] { true, false, true }, machine.states.Select(s => s.isActive));
    }
}
