/*
 * Centres itself on a building's footprint, then pushes the first child of each placeholder out
 * past the edge. LateUpdate keeps setting those children back to scale one.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game.City;

/// <summary>Four arrows around a building being moved.</summary>
public class MoveArrowsController : IBuildingAttachment
{
    public List<Transform> arrowPlaceholders = new();
    public List<MeshRenderer> spriteRenderers = new();
    public Color correctColor = Color.White;
    public Color wrongColor = Color.Red;

    public void Setup(Transform building, float sizeX, float sizeY)
    {
        ParentToTransformAndCenter(building, sizeX, sizeY);
        for (int i = 0; i < arrowPlaceholders.Count; i++)
        {
            if (arrowPlaceholders[i].ChildCount == 0) continue;
            // The first two arrows have to clear sizeY, the rest sizeX, each with one extra unit:
            // a sizeX of 3 with an xDistance of 1 gives 3 * 1 * 0.5 + 1 = 2.5.
            float d = i < 2 ? sizeY * yDistance * 0.5f + 1f : sizeX * xDistance * 0.5f + 1f;
            arrowPlaceholders[i].GetChild(0).LocalPosition = new Vector3(0f, 0f, d);
        }
    }

    protected override void LateUpdate()
    {
        foreach (var p in arrowPlaceholders)
            if (p.ChildCount > 0) p.GetChild(0).LocalScale = Vector3.One;
    }
}
