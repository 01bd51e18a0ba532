/*
 * Marks the link between a building and one influencer: each Setup call reads both positions and
 * places this object at their midpoint, the line between them and the description over the
 * influencer's end.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game.City;

/// <summary>A line between a building and one of its influencers, with the influencer's description.</summary>
public class InfluenceSignalingController : IBuildingAttachment
{
    public TextMesh? influenceText;
    public Vector3 influenceTextOffset = new(0f, 3f, 0f);
    public LineRenderer? discShape;
    public float moveSpeed = 4f;

    public void Setup(Transform building, IInfluencer influencer)
    {
        var p = building.Position;
        var q = influencer.GetTransform().Position;
        Transform.Position = (p + q) / 2f;
        // Both ends are raised by 0.3, so the line runs just above the two positions.
        if (discShape != null) discShape.SetPositions(new[] { p + Vector3.UnitY * 0.3f, q + Vector3.UnitY * 0.3f });
        if (influenceText != null)
        {
            influenceText.Text = influencer.GetInfluenceDescription();
            influenceText.Transform.Position = q + influenceTextOffset;
        }
    }
}
