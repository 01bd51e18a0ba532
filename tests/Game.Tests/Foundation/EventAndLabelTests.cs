/*
 * Pins the rules of the event channel assets, the label sets and the announcement of entities. A
 * channel is an asset shared by sender and receiver: components add their listener when enabled
 * and remove it when disabled, and a raise calls the listeners before it returns, so no test has
 * to step a frame. The cases centre on listener lists that change while a raise is under way and
 * on calling order.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Foundation;

namespace Game.Tests.Foundation;

public class EventAndLabelTests
{
    /// <summary>
    /// Subscribes only in OnEnable, so the channel has to be set before the component is enabled;
    /// with no channel, enabling and disabling do nothing.
    /// </summary>
    sealed class Listener : Component
    {
        public IntegerEventSO? channel;
        public List<int> heard = new();
        public Listener? other;

        protected override void OnEnable() => channel?.AddIntegerListener(Hear);
        protected override void OnDisable() => channel?.RemoveIntegerListener(Hear);

        void Hear(int value)
        {
            heard.Add(value);
            // Runs the other component's OnDisable in the middle of the raise, which removes a
            // listener from the channel being raised.
            if (other != null) other.Enabled = false;
        }
    }

    [Fact]
    public void AGenericChannelNeverListenedToMakesItsEventAndDoesNothing()
    {
        var channel = DataAsset.Create<GameSceneEventSO>("scene_request");
        // The inner event does not exist until the first raise makes it, and that raise accepts
        // null as its payload.
        Assert.Null(channel.genericEvent);
        channel.RaiseEvent(null);
        Assert.NotNull(channel.genericEvent);
    }

    [Fact]
    public void AListenerDisabledDuringARaiseStillHearsThatRaiseButNotTheNext()
    {
        using var host = new EngineHost();
        var channel = DataAsset.Create<IntegerEventSO>("score");
        var second = new GameObject("Second").AddComponent<Listener>();
        var first = new GameObject("First").AddComponent<Listener>();
        // AddComponent enabled both while their channel was still null. Switching them off and on
        // again after the assignment makes OnEnable subscribe, and the order of enabling puts
        // first ahead of second.
        first.Enabled = false;
        second.Enabled = false;
        first.channel = second.channel = channel;
        first.other = second;
        first.Enabled = true;
        second.Enabled = true;
        // On 3, first disables second before second's turn, yet second still hears it, as the
        // raise keeps to the listeners it began with. On 4 only first is left.
        channel.RaiseIntegerListener(3);
        channel.RaiseIntegerListener(4);
        Assert.Equal(new[] { 3, 4 }, first.heard);
        Assert.Equal(new[] { 3 }, second.heard);
    }

    [Fact]
    public void ListenersSetOnTheAssetRunFirstAndOnesAddedDuringARaiseWaitForTheNext()
    {
        var channel = DataAsset.Create<IntegerEventSO>("score");
        var heard = new List<string>();
        void Late(int v) => heard.Add($"late {v}");
        channel.AddIntegerListener(v =>
        {
            heard.Add($"runtime {v}");
            if (v == 1) channel.AddIntegerListener(Late);
        });
        // Bound from the asset's data, after the run-time listener was added.
        channel.integerEvent.AddPersistentListener(v => heard.Add($"asset {v}"));
        // The asset's listener was added last but is expected first in each raise. Late is added
        // while 1 is being raised, so it is first heard with 2, after the older run-time listener.
        channel.RaiseIntegerListener(1);
        channel.RaiseIntegerListener(2);
        Assert.Equal(new[] { "asset 1", "runtime 1", "asset 2", "runtime 2", "late 2" }, heard);
    }

    [Fact]
    public void ChannelsKeepTheirDefaultsAndCallDoubleRegistrationsTwice()
    {
        Assert.Equal(1, new IntegerEventSO().debugValue);
        Assert.Equal("Hello There", new StringEventSO().debugValue);
        var channel = new EmptyEventSO();
        int calls = 0;
        void Count() => calls++;
        // Two registrations give two calls in the first raise. One removal takes both away, so the
        // total stays 2; removing a single one would make it 3.
        channel.AddEmptyListener(Count);
        channel.AddEmptyListener(Count);
        channel.RaiseEmptyEvent();
        channel.RemoveEmptyListener(Count);
        channel.RaiseEmptyEvent();
        Assert.Equal(2, calls);
    }

    [Fact]
    public void LabelSetsStayFreeOfDuplicates()
    {
        var fire = new LabelSO { id = "fire" };
        var water = new LabelSO { id = "water" };
        var data = new LabelData();
        // An empty list of wanted labels is met even by a set with no labels.
        Assert.True(data.HasLabels(new List<LabelSO>()));
        data.AddLabels(new List<LabelSO> { fire, fire });
        Assert.Single(data.GetLabels());
        // All the labels asked for must be present: fire is there, water is not, so the answer is
        // false.
        Assert.False(data.HasLabels(new List<LabelSO> { fire, water }));
        data.RemoveLabel(fire);
        Assert.False(data.HasLabel(fire));

        var list = new LabelListSO();
        list.Add(fire);
        list.Add(fire);
        Assert.Single(list.GetLabels());
    }

    [Fact]
    public void AnEntityWithoutACreationCallbackIsAnnouncedWithoutEffect()
    {
        using var host = new EngineHost();
        var channel = DataAsset.Create<EntityEventSO>("entity_created");
        var manager = new GameObject("Entities").AddComponent<EntityManager>();
        manager.Enabled = false;
        manager.createEntityEvent = channel;
        manager.Enabled = true;
        var entity = new GameObject("Entity").AddComponent<TestEntity>();
        // With no callback registered the announcement must pass without an error. It is not
        // replayed later either, which is why the final count is 1 and not 2.
        channel.RaiseEvent(entity);
        int created = 0;
        entity.AddListenerToOnEntityCreation(() => created++);
        channel.RaiseEvent(entity);
        Assert.Equal(1, created);
    }

    sealed class TestEntity : IEntityComponent { }
}
