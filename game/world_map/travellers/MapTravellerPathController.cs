/*
 * Draws a straight line between two transforms and scrolls a texture along it. UpdateTravellerPath
 * adds the frame's time to timer, so it should run once per frame while the route shows; the other
 * two methods only switch the parent object on or off.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game.WorldMap;

/// <summary>The route line from a traveller to its target, its texture scrolling along it at a steady pace.</summary>
public class MapTravellerPathController : Component
{
    public LineRenderer? lineRenderer;
    public GameObject? lineRendererParent;
    public Material? lineMaterial;
    public string texture = "_MainTex";
    public float timer;
    public float timerSpeed = 10;
    public float ratio = 10;

    public void ActivateTravellerPath() => lineRendererParent?.SetActive(true);

    public void DeacctivateTravellerPath() => lineRendererParent?.SetActive(false);

    public void UpdateTravellerPath(Transform origin, Transform target)
    {
        if (lineRenderer == null) return;
        var from = origin.Position;
        // The end takes the origin's Z, which keeps the line flat at the traveller's depth.
        var to = new Vector3(target.Position.X, target.Position.Y, from.Z);
        lineRenderer.SetPosition(0, from);
        lineRenderer.SetPosition(1, to);
        timer += Time.DeltaTime * timerSpeed;
        if (lineMaterial == null) return;
        float planar = Vector2.Distance(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y));
        lineMaterial.SetTextureOffset(texture, new Vector2(timer, 0f));
        // Scaling by length keeps the pattern's density even as the route shortens: with a ratio
        // of 10, 3 units give 30 and 1 unit gives 10.
        lineMaterial.SetTextureScale(texture, new Vector2(planar * ratio, 1f));
        lineRenderer.Material = lineMaterial;
        lineRenderer.TextureProperty = texture;
    }
}
