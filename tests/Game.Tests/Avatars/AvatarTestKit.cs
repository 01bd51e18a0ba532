using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Game.Characters;

namespace Game.Tests.Avatars;

/// <summary>A headless run with the shipped body content, a team made in code and a creature to dress.</summary>
internal sealed class AvatarTestKit : IDisposable
{
    public const string Dragon = "body_model_ember_dragon";

    public EngineHost Host { get; }

    public AvatarTestKit()
    {
        Host = new EngineHost();
        Assets.LoadDirectory(Path.Combine(AppContext.BaseDirectory, "content", "characters", "bodies"));
        // The body content must load whole: a misspelt field or a missing part would quietly change the figures.
        if (Assets.Faults.Count > 0) throw new InvalidOperationException(string.Join("\n", Assets.Faults));
    }

    public static ModularCharacterModelSO Model(string id = Dragon) =>
        Assets.Get<ModularCharacterModelSO>(id) ?? throw new InvalidOperationException($"no body model {id}");

    public static BodyPartSO Part(string id) => Assets.Get<BodyPartSO>(id) ?? throw new InvalidOperationException($"no body part {id}");

    public static BodyPartTypeSO PartType(string id) => Assets.Get<BodyPartTypeSO>(id)!;

    /// <summary>A team whose kit materials are helmet, shirt, pants and shoes, in that order.</summary>
    public static ElementSO Team(string id = "team_test")
    {
        var team = DataAsset.Create<ElementSO>(id);
        team.teamName = "Testers";
        team.color = Color.FromHtml("#204080");
        team.secondaryColor = Color.FromHtml("#FFD040");
        team.elementSprite = new Sprite { Name = "Testers emblem", Shape = SpriteShape.Shield };
        team.materials = new List<Material>
        {
            new(Color.FromHtml("#101010"), "helmet"),
            new(Color.FromHtml("#202020"), "shirt"),
            new(Color.FromHtml("#303030"), "pants"),
            new(Color.FromHtml("#404040"), "shoes"),
        };
        return team;
    }

    public static CharacterSO Kind(string model = Dragon)
    {
        var kind = DataAsset.Create<CharacterSO>("kind_test");
        kind.characterName = "Testwing";
        kind.modularCharacterConfig = Model(model);
        return kind;
    }

    public static CharacterInstance Creature(CharacterSO kind, ElementSO? team, string name = "Pip", string number = "7") => new()
    {
        model = kind,
        configuredName = name,
        configuredNumber = number,
        elements = team == null ? new List<ElementSO>() : new List<ElementSO> { team },
    };

    /// <summary>A scene template with a placeholder for the figure, as the sanctuary's or the city's.</summary>
    public static GameObject Stage(string name = "Stage")
    {
        var stage = new GameObject(name);
        stage.Child("Placeholder").AddComponent<CharacterAvatarPlaceholder>();
        return stage;
    }

    public static MeshRenderer Renderer(GameObject root, string name) =>
        root.GetComponentsInChildren<MeshRenderer>(true).Single(r => r.Name == name);

    public void Dispose() => Host.Dispose();
}
