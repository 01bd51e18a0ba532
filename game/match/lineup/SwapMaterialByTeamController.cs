using Engine.Core;
using Engine.Rendering;
using Game.Characters;

namespace Game.Match;

/// <summary>Dresses a figure in its team's materials: the listed renderers take the team's materials by index.</summary>
public class SwapMaterialByTeamController : Component
{
    public List<string> prefixesToFetch = new() { "helmet", "shirt", "pants", "shoes" };
    public List<MeshRenderer> variableRenderersByTeam = new();

    /// <summary>At most one renderer per prefix, in prefix order: the first whose name before its first underscore matches.</summary>
    public void FetchByPrefixes()
    {
        variableRenderersByTeam = new List<MeshRenderer>();
        var renderers = GetComponentsInChildren<MeshRenderer>(true);
        foreach (var prefix in prefixesToFetch)
        {
            var found = renderers.FirstOrDefault(r => string.Equals(r.Name.Split('_')[0], prefix, StringComparison.OrdinalIgnoreCase));
            if (found != null) variableRenderersByTeam.Add(found);
        }
    }

    /// <summary>Renderers beyond the team's material list keep theirs.</summary>
    public void SetTeamVariation(ElementSO? team)
    {
        if (team == null || variableRenderersByTeam == null) return;
        var materials = team.GetMaterials();
        for (int i = 0; i < variableRenderersByTeam.Count && i < materials.Count; i++)
        {
            var renderer = variableRenderersByTeam[i];
            if (renderer != null && IsAlive(renderer) && materials[i] != null) renderer.SharedMaterial = materials[i];
        }
    }
}
