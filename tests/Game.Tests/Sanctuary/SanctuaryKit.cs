using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;
using Game.Characters;
using Game.Foundation;

namespace Game.Tests.Sanctuary;

/// <summary>
/// The game's sanctuary scene on the headless host, with the game's content and the save managers, showing the
/// creatures it is given (in the order given) the way the storage hands them over.
/// </summary>
internal sealed class SanctuaryKit : IDisposable
{
    public EngineHost Host { get; }
    public List<CharacterInstance> Creatures { get; }

    public SanctuaryKit(int creatures = 3, string? dataDir = null)
    {
        Host = new EngineHost(dataDir);
        Assets.LoadDirectory(Path.Combine(AppContext.BaseDirectory, "content"));
        GameScenes.Register(Host.Scenes);
        var managers = new GameObject("Managers");
        var persistency = managers.AddComponent<PersistencyManager>();
        managers.AddComponent<SaveAllOnSpecificCase>().persistencyManager = persistency;
        EngineObject.DontDestroyOnLoad(managers);
        Creatures = Enumerable.Range(0, creatures).Select(i => NewCreature("Creature " + i)).ToList();
        Player.SetInstances(new List<CharacterInstance>(Creatures));
        Shown.SetInstances(new List<CharacterInstance>(Creatures));
    }

    public static CharacterInstance NewCreature(string name)
    {
        var creature = Assets.Get<CharacterSO>("kind_magmaw")!.GetInstance();
        creature.configuredName = name;
        return creature;
    }

    public static CharacterInstancesListSO Player => LoadingSettingsSO.Current.PlayerCreatures()!;

    public static CharacterInstancesListSO Shown => Assets.Get<CharacterInstancesListSO>(SanctuaryScene.SanctuaryList)!;

    /// <summary>Loads the sanctuary and steps until its loader has walked the list back to the first creature.</summary>
    public SanctuaryKit Open()
    {
        Assert.NotNull(Host.LoadScene(SanctuaryScene.Name));
        Assert.True(Host.StepUntil(() => Manager.currentCharacter != null, 10));
        Host.Step(20);
        return this;
    }

    public SanctuaryManager Manager => EngineObject.FindFirstObjectByType<SanctuaryManager>()!;

    public SanctuaryCharacterView Stage => Manager.sanctuaryCharacterView!;

    public T Find<T>() where T : class => EngineObject.FindFirstObjectByType<T>(true)!;

    public void Tap(string widget)
    {
        Host.Tap(EventSystem.Current.FindInteractable(widget)!.Value.ScreenCenter);
        Host.Step();
    }

    /// <summary>Where the stage object of the shown creature stands on the screen.</summary>
    public Vector2 OnCreature(float up = 0.9f)
    {
        var point = Camera.Main!.WorldToScreenPoint(Stage.currentSanctuaryCharacter!.Transform.Position + new Vector3(0f, up, 0f));
        return new Vector2(point.X, point.Y);
    }

    public void Dispose() => Host.Dispose();
}
