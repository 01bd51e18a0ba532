/*
 * Drives a hosted game through two recorded scripts and prints what it finds on the way. The first
 * play leads from the first scene to gameplay; the second plays the map squad script with a
 * dictionary of callbacks keyed by stage name. Each callback looks its objects up when it runs,
 * because rooms and scenes change during the play. Callbacks print "LOC" lines and assert nothing,
 * but a missing object makes them throw. After the play, chosen log entries follow as "LOG" lines,
 * and then the result is asserted.
 */
using Engine.Core;
using Engine.UI;
using Game.Foundation;
using Game.Tests.FirstRun;
using Game.Tests.Road;
using Game.Tests.Saving;
using Game.WorldMap;

namespace Game.Tests.WorldMap;

public class ProbeTests
{
    /// <summary>
    /// Reads private EventSystem fields by name through reflection. Renaming such a field still
    /// compiles, but GetField then returns null and the GetValue call throws here.
    /// </summary>
    static void Es()
    {
        var es = EventSystem.Current;
        var t = typeof(EventSystem);
        foreach (var f in new[] { "_pressTarget", "_pressActive", "_dragging" })
            Console.WriteLine($"LOC es {f} {t.GetField(f, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(es)}");
        Console.WriteLine($"LOC ptr {Runtime.Current.GetService<Engine.Input.InputSystem>().PointerPosition} btn {Engine.Input.Input.GetMouseButton(0)} sel {es.SelectedGameObject?.Name} dragged {Game.Match.DragHandler.itemBeingDragged?.Name}");
    }

    [Fact]
    public void Probe()
    {
        // The two are disposed in reverse order, so the host is gone before the folder whose path
        // it was given.
        using var folder = new SaveFolder();
        using var host = FirstRunKit.Game(folder.Path);
        host.Scenes.LoadSceneAsync(FoundationScenes.FirstScene);
        // No stages are passed for this play. The text in p is the assertion's message, so a
        // failed play reports its own reason.
        Assert.True(new RoadPlayer(host, Path.Combine(AppContext.BaseDirectory, "road", "first_run.script"), new()).Play(1890, out var p), p);
        Assert.True(FirstRunKit.Settle(host, FoundationScenes.Gameplay));
        // The keys have to match the stage names used by the script. The lambdas read the host
        // when they are called, not while this dictionary is built.
        var stages = new Dictionary<string, Action> { ["mapsquad-map"] = () => Console.WriteLine("LOC shot at " + host.Scenes.ActiveScene?.Name),
            ["mapsquad-room-empty"] = () =>
            {
                var room = EngineObject.FindFirstObjectByType<MapFormationRoomManager>()!;
                var pos = room.cardDragAndDropManager!.GetCardAvatarPositioner()!;
                var cam = pos.mainCamera!;
                // The three slot lists are joined in this order, and each slot is projected with
                // the positioner's own camera, so the points printed are in that camera's screen
                // space.
                foreach (var slot in pos.DEFslots.Concat(pos.OFFslots).Concat(pos.QBslots))
                    Console.WriteLine($"LOC slot {slot.Name} {slot.rolePlayer?.id} {cam.WorldToScreenPoint(slot.Transform.Position)}");
                // A card that stands for something other than a CharacterInstance makes the cast
                // null and prints an empty id instead of throwing.
                foreach (var card in room.cardDragAndDropManager.GetCurrentCards())
                    Console.WriteLine($"LOC card {card.Name} {(card.GetCardRepresentable() as Game.Characters.CharacterInstance)?.GetCardPosition()?.id} {Engine.UI.RectTransform.Of(card.GameObject).Rect}");
            },
            ["probe1"] = () =>
            {
                var room = EngineObject.FindFirstObjectByType<MapFormationRoomManager>()!;
                var pos = room.cardDragAndDropManager!.GetCardAvatarPositioner()!;
                foreach (var slot in pos.DEFslots.Concat(pos.OFFslots).Concat(pos.QBslots)) Console.WriteLine($"LOC fill {slot.Name} {slot.IsFilled()}");
                Console.WriteLine($"LOC sel {EventSystem.Current.SelectedGameObject?.Name} dragged {Game.Match.DragHandler.itemBeingDragged?.Name} cur {pos.currentCard?.Name} mouse {Engine.Input.Input.GetMouseButton(0)}");
                // Both raycast points are fixed screen positions. If the layout moves, the "card"
                // and "send" labels stay while the hits belong to something else; a point that
                // hits nothing prints no line.
                foreach (var h in EventSystem.Current.RaycastAll(new System.Numerics.Vector2(685, 1714))) Console.WriteLine("LOC hit card " + h);
                foreach (var h in EventSystem.Current.RaycastAll(new System.Numerics.Vector2(886, 1430))) Console.WriteLine("LOC hit send " + h);
                Console.WriteLine("LOC frame " + Time.FrameCount);
                foreach (var card in room.cardDragAndDropManager.GetCurrentCards()) Console.WriteLine($"LOC card {card.Name} {Engine.UI.RectTransform.Of(card.GameObject).Rect} hidden {card.IsHidden}");
            },
            ["mapsquad-room"] = () =>
            {
                var room = EngineObject.FindFirstObjectByType<MapFormationRoomManager>()!;
                Console.WriteLine($"LOC squad {string.Join(",", room.mapFormationCharacters!.GetInstances().Select(c => c.GetName()))} time '{room.mapFormationGUI!.timeLeft!.Content}' send {room.mapFormationGUI.sendButton!.Interactable}");
                Console.WriteLine($"LOC send at {EventSystem.Current.FindTappable("MapFormationSend")?.ScreenCenter} scenes {string.Join(",", host.Scenes.LoadedScenes.Select(x => x.Name))} sm {ScenesManager.get?.IsChangingScene} prev {ScenesManager.get?.previousGamescene?.sceneName}");
                // Listening to both events separates two cases: "clicked" without "pressed" means
                // the click reached the button but the room's own event was not raised. Presses
                // made before this stage are not reported.
                room.mapFormationGUI.OnSendPressed.AddListener(() => Console.WriteLine("LOC send pressed"));
                room.mapFormationGUI.sendButton.OnClick.AddListener(() => Console.WriteLine("LOC send clicked"));
                foreach (Transform row in room.mapFormationGUI.mapFormamtionInfoPanel!.resourcesPanel!.Children)
                    Console.WriteLine("LOC row " + row.GameObject.GetComponent<VisiblePanelController>()!.specificationText!.Content);
            },
            ["probe3"] = () => Es(),
            ["probe4"] = () => Es(),
            ["probe2"] = () =>
            {
                var es = EventSystem.Current;
                var t = typeof(EventSystem);
                // Covers two drag fields that Es leaves out, while Es also prints the item being
                // dragged.
                foreach (var f in new[] { "_pressTarget", "_dragCandidate", "_dragTarget", "_pressActive", "_dragging" })
                    Console.WriteLine($"LOC es {f} {t.GetField(f, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(es)}");
                Console.WriteLine($"LOC ptr {Runtime.Current.GetService<Engine.Input.InputSystem>().PointerPosition} btn {Engine.Input.Input.GetMouseButton(0)} sel {es.SelectedGameObject?.Name}");
            },
            ["mapsquad-sent"] = () =>
            {
                // Passing true includes inactive objects, which is why the active flag is worth
                // printing.
                var sender = EngineObject.FindFirstObjectByType<SendUnitsToMapLocationAction>(true)!;
                Console.WriteLine($"LOC sender active {sender.GameObject.ActiveInHierarchy} list {sender.charactersOnMapMission?.GetCount()} scene {sender.GameObject.Scene?.Name} loc {sender.currentMapLocation?.GetUnique()?.mapLocationModel?.id}");
                Console.WriteLine($"LOC occupied {Engine.Assets.Assets.Get<Game.Characters.CharacterInstancesListSO>(WorldMapContent.OccupiedCreatures)!.GetCount()} rows {EngineObject.FindFirstObjectByType<MapTravellerTasksGUI>()?.activeTasks.Count} scene {host.Scenes.ActiveScene?.Name}");
                foreach (var squad in EngineObject.FindObjectsByType<MinionSquadTravellerController>(true))
                    Console.WriteLine($"LOC flying {squad.mapTravellers.Count} {squad.travellerData.RemainingTime} {squad.travellerData.remainingDistance} {squad.travellerData.travellingSpeed}");
            },
        };
        var player = new RoadPlayer(host, Path.Combine(AppContext.BaseDirectory, "road", "mapsquad.script"), stages);
        // The result is kept rather than asserted at once, so the log is printed for a failed play
        // too.
        bool played = player.Play(4000, out var problem);
        foreach (var e in Debug.Entries.Where(e => e.Level >= LogLevel.Warning)) Console.WriteLine("LOG " + e.Frame + " " + e.Message);
        // The fragment "cene" matches both "Scene" and "scene". A warning that mentions a scene is
        // printed by both loops.
        foreach (var e in Debug.Entries.Where(e => e.Message.Contains("cene"))) Console.WriteLine("LOG " + e.Frame + " " + e.Message);
        Assert.True(played, problem);
    }
}
