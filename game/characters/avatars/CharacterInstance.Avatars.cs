using Engine.Core;
using Engine.Rendering;
using Game.Match;

namespace Game.Characters;

/// <summary>Dressing a creature's figure: shirt, complements and team materials.</summary>
public partial class CharacterInstance
{
    /// <summary>
    /// Puts a new figure of the creature into the template and dresses it: name, number and team emblem on the
    /// shirt, its complements, its team's materials. A template without a placeholder gets no figure.
    /// </summary>
    public CharacterAvatar? SetupAvatar(GameObject? template)
    {
        var figure = model?.InjectModularCharacterAvatar(template, null);
        if (figure == null) return null;
        var team = GetElements().FirstOrDefault();
        figure.ModularCharacterInstance?.SetShirtElements(GetName(), GetNumber(), team?.GetSprite());
        SetComplements(complements, figure);
        SetTeamVariations(template!, this);
        if (team != null) MatchShirtPrints(figure, team);
        OwnMaterials(figure);
        return figure;
    }

    // Each figure wears its own copies of its kind's and team's materials, so a tint or a fade stays on it.
    static void OwnMaterials(CharacterAvatar figure)
    {
        var renderers = figure.GameObject.GetComponentsInChildren<MeshRenderer>(true);
        foreach (var r in renderers) _ = r.Materials;
        foreach (var r in renderers)
            if (r is SkinnedMeshRenderer { pieces.Count: > 0 } garment) garment.ApplyMaterialsToPieces();
    }

    // Numbers stay readable on any team's shirt.
    static void MatchShirtPrints(CharacterAvatar figure, ElementSO team)
    {
        var materials = team.GetMaterials();
        var shirtColor = materials.Count > 1 && materials[1] != null ? materials[1].Color : team.GetColor();
        figure.ModularCharacterInstance?.shirt?.MatchPrintsTo(shirtColor, team.GetSecondaryColor());
    }

    /// <summary>Puts the creature's figure into a football player and dresses it; the match writes the shirt itself.</summary>
    public void PlaceFootballFigure(GameObject player, CharacterAvatar? cachedAvatar)
    {
        var figure = model?.InjectModularCharacterAvatar(player, cachedAvatar);
        if (figure == null) return;
        SetComplements(complements, figure);
        SetTeamVariations(player, this);
    }

    /// <summary>Gives the figure its team's materials through the swapper below it (one is added when there is none).</summary>
    public static void SetTeamVariations(GameObject target, CharacterInstance character)
    {
        var swapper = target.GetComponentInChildren<SwapMaterialByTeamController>(true) ?? target.AddComponent<SwapMaterialByTeamController>();
        var team = character.GetElements().FirstOrDefault();
        if (team != null) swapper.SetTeamVariation(team);
    }

    public List<ComplementInstance> GetComplements() => complements;

    /// <summary>
    /// A locked complement is not taken. The creature wears one complement at most: the first is appended, a later
    /// one of any category takes the place of every entry.
    /// </summary>
    public void AddComplement(ComplementInstance? complement)
    {
        if (complement == null || !complement.CheckIsUnlocked()) return;
        if (complements.Count == 0)
        {
            complements.Add(complement);
            return;
        }
        for (int i = 0; i < complements.Count; i++) complements[i] = complement;
    }

    /// <summary>On the figure last dressed: takes off whatever every kind's category shows, then puts the creature's own complements back.</summary>
    public void ResetComplements(PlayerComplementModelsListSO? modelsList)
    {
        var body = avatar != null && EngineObject.IsAlive(avatar) ? avatar.ModularCharacterInstance : null;
        if (body == null) return;
        foreach (var model in modelsList?.complementModelList ?? new List<ComplementModelSO>())
            if (model != null) body.RemoveComplement(model.GetInstance());
        foreach (var complement in complements) body.AddComplement(complement);
    }

    /// <summary>Takes the list as the creature's complements and shows each on the figure, locked or not.</summary>
    public void SetComplements(List<ComplementInstance>? list, CharacterAvatar? figure)
    {
        if (figure == null) return;
        avatar = figure;
        complements = list ?? new List<ComplementInstance>();
        var body = figure.ModularCharacterInstance;
        if (body == null) return;
        foreach (var complement in complements) body.AddComplement(complement);
    }
}
