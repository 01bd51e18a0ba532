using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Game.Characters;
using Tarvik;

namespace Game.Match;

/// <summary>
/// Gives a run turn its queue of line-up cards: built once every player is loaded, shown once the pass reaches the
/// receiver (the run turn's actions show it); the match hides it again when its touchdown ends.
/// </summary>
public class RunTurnCardQueueAction : Component
{
    // One slot per player of the line-up: the carriers come after the linemen in its order.
    public const int Slots = 8;
    public const float CardScale = 0.36f;
    const float Pitch = 134f;

    public GameManager? game;
    public PlayerCardsManager? cards;

    protected override void Start()
    {
        var characters = game?.charManager;
        if (characters == null || cards == null) return;
        cards.characterManager = characters;
        characters.OnAllCharactersLoaded.AddListener(() =>
        {
            if (!IsAlive(cards)) return;
            cards.Initialize();
            foreach (var card in cards.characterInstances.Values) card.SetTargetScaleAndAssignIt(new Vector3(CardScale));
        });
    }

    /// <summary>The queue's panel down the right edge, its card factory and its manager, for the run-turn scene.</summary>
    public static PlayerCardsManager Build(GameManager game)
    {
        var root = new GameObject("PlayerCards");
        var manager = root.AddComponent<PlayerCardsManager>();
        var factory = root.AddComponent<CardsManager>();
        var stats = Assets.TryGet<CharacterStatsManagerSO>("character_stats", out var s) ? s : null;
        var settings = Assets.TryGet<LineupRoomSettingsSO>("lineup_room", out var r) ? r : null;
        factory.cardControllerTemplate = LineupCardTemplates.Card(stats, settings);
        manager.cardsManager = factory;

        var canvas = UiFactory.Canvas("Card Queue", 30);
        var holder = UiFactory.Node(canvas.GameObject, "Queue");
        holder.Stretch();
        var panel = UiFactory.Node(holder.GameObject, "Queue Panel");
        panel.Place(new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(110f, Slots * Pitch));
        var shown = UiFactory.Node(holder.GameObject, "Queue Shown");
        shown.Place(new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(110f, Slots * Pitch));
        var hidden = UiFactory.Node(holder.GameObject, "Queue Hidden");
        hidden.Place(new Vector2(1f, 0.5f), new Vector2(200f, 0f), new Vector2(110f, Slots * Pitch));
        var ui = holder.AddComponent<PlayerCardsControllerUI>();
        ui.panelConfigurartion.panelTransform = panel.Transform;
        ui.showPlaceholder = shown.Transform;
        ui.hidePlaceholder = hidden.Transform;
        ui.container = panel;
        for (int i = 0; i < Slots; i++)
        {
            var slot = UiFactory.Node(panel.GameObject, $"Card Slot {i}");
            slot.Place(new Vector2(0.5f, 0f), new Vector2(0f, i * Pitch), new Vector2(94f, 128f));
            ui._cardSlotControllers.Add(slot.AddComponent<CardSlotController>());
        }
        manager.ui = ui;
        var action = root.AddComponent<RunTurnCardQueueAction>();
        action.game = game;
        action.cards = manager;
        return manager;
    }
}
