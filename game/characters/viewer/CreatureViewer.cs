using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;

namespace Game.Characters;

/// <summary>
/// Fills the viewer's stand with one creature per stage, each of a kind's body and in one of the teams in turn,
/// labels them, and makes a new creature of a random kind for the front stage on N or the button.
/// </summary>
public class CreatureViewer : Component
{
    public const int RowCount = 2;
    public const int PerRow = 3;

    public Camera? viewCamera;
    public Canvas? canvas;
    [NonSaved] public List<ViewerStage> stages = new();
    [NonSaved] public ViewerStage? featured;
    [NonSaved] List<CharacterSO> _kinds = new();
    [NonSaved] List<ElementSO> _teams = new();
    [NonSaved] int _made;

    /// <summary>The floor of a back row (0 is the highest, furthest one); the camera looks level, so each row sits below the one behind.</summary>
    public static Vector3 RowFloor(int row) => row == 0 ? new Vector3(0f, 8.9f, -4f) : new Vector3(0f, 3.85f, -1f);

    static float RowSpacing(int row) => row == 0 ? 3.3f : 2.9f;

    public static readonly Vector3 FeaturedFloor = new(0f, 0f, 2.5f);

    public IReadOnlyList<CharacterSO> Kinds => _kinds;
    public IReadOnlyList<ElementSO> Teams => _teams;

    protected override void Start()
    {
        _teams = Assets.All<ElementSO>().Where(e => e.GetMaterials().Count > 0).ToList();
        _kinds = Assets.All<CharacterSO>().Where(k => k.modularCharacterConfig != null).ToList();
        if (_kinds.Count == 0 || _teams.Count == 0)
        {
            Debug.LogError("Creature viewer: no creature kind with a body, or no team with its kit, to show");
            return;
        }
        var shown = VariedOrder(_kinds);
        for (int row = 0; row < RowCount; row++)
            for (int column = 0; column < PerRow; column++)
            {
                int index = row * PerRow + column;
                var floor = RowFloor(row) + new Vector3((column - (PerRow - 1) / 2f) * RowSpacing(row), 0f, 0f);
                var stage = ViewerStage.Create($"Stage {index + 1}", floor, canvas, small: true);
                stage.Show(shown[index % shown.Count], _teams[index % _teams.Count], index);
                stages.Add(stage);
            }
        featured = ViewerStage.Create("Featured Stage", FeaturedFloor, canvas, small: false);
        featured.figureScale = 1.15f;
        NewCreature();
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.N)) NewCreature();
    }

    protected override void LateUpdate()
    {
        var cam = viewCamera ?? Camera.Main;
        if (cam == null) return;
        foreach (var stage in stages) stage.PlaceLabel(cam);
        featured?.PlaceLabel(cam);
    }

    /// <summary>The kinds with different bodies first, so a row shows as many looks as there are.</summary>
    static List<CharacterSO> VariedOrder(List<CharacterSO> kinds)
    {
        var seen = new HashSet<ModularCharacterModelSO>();
        var first = new List<CharacterSO>();
        var rest = new List<CharacterSO>();
        foreach (var k in kinds)
            (seen.Add(k.modularCharacterConfig!) ? first : rest).Add(k);
        first.AddRange(rest);
        return first;
    }

    /// <summary>A new creature of a random kind, in the next team, shown on the front stage.</summary>
    public void NewCreature()
    {
        if (featured == null || _kinds.Count == 0) return;
        var kind = _kinds[GameRandom.Range(0, _kinds.Count)];
        featured.Show(kind, _teams[_made % _teams.Count], RowCount * PerRow + _made);
        _made++;
    }
}
