using System.Numerics;
using Engine.Core;

namespace Game.CityInterface;

/// <summary>
/// One draggable arrow of a road handle: while it is dragged, a move straight against its direction is undone at
/// the end of the frame, so it can be pushed along its direction and sideways only.
/// </summary>
public class AxisBlocker : Component
{
    const float Tiny = 1e-5f;

    public bool blockX;
    public bool blockY;
    public bool blockZ;
    public Vector3 movementDirection = Vector3.UnitZ;
    public RoadHandlerController? roadHandlerController;
    public GameObject? selectedColor;
    public Vector3 difference;
    public bool correctDirection = true;
    public Vector3 previousPosition;
    public bool isBlockActivated;

    public void ActivateBlock()
    {
        isBlockActivated = true;
        previousPosition = Transform.Position;
        selectedColor?.SetActive(true);
    }

    public void DeactivateBlock()
    {
        isBlockActivated = false;
        selectedColor?.SetActive(false);
    }

    protected override void Update()
    {
        if (isBlockActivated) ProcessDiference();
    }

    protected override void LateUpdate()
    {
        if (isBlockActivated)
        {
            ProcessDiference();
            if (!correctDirection) Transform.Position = previousPosition;
        }
        previousPosition = Transform.Position;
    }

    public void ProcessDiference()
    {
        difference = Transform.Position - previousPosition;
        if (blockX) difference.X = 0f;
        if (blockY) difference.Y = 0f;
        if (blockZ) difference.Z = 0f;
        var direction = Normal(movementDirection);
        correctDirection = difference.Length() <= Tiny || !Approximately(Vector3.Dot(direction, Normal(difference)), -1f);
    }

    static Vector3 Normal(Vector3 v) => v.Length() < Tiny ? Vector3.Zero : Vector3.Normalize(v);

    static bool Approximately(float a, float b) => MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
