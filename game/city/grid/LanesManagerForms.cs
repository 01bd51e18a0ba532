/*
 * Sets the height of every board slot on each update from two sine waves, one over the lane index
 * and one over the slot index, leaving X and Z alone.
 */
using Engine.Core;

namespace Game.City;

/// <summary>Cosmetic height waves over the board while <see cref="permanent"/> is set.</summary>
public class LanesManagerForms : Component
{
    public LanesManager? lanesManager;
    public float initialHeight;
    public float initialHeightOffset;
    public float heightMinClampValue;
    public float heightMaxClampValue = 10f;
    public float xAmplitude = 1f;
    public float frequencyX = 1f;
    public float delayX = 1f;
    public float yAmplitude = 1f;
    public float frequencyY = 1f;
    public float delayY;
    public LaneSlot[][]? laneSlots;
    public bool permanent;

    protected override void Update()
    {
        if (!permanent || lanesManager == null) return;
        // Fetched anew each time because LanesManager replaces the table when it rebuilds the
        // board.
        laneSlots = lanesManager.GetLaneSlotBoard();
        for (int i = 0; i < laneSlots.Length; i++)
            for (int j = 0; j < laneSlots[i].Length; j++)
            {
                // Clamped before the slot wave is added, then again after. With the default
                // fields, lane 3 gives sin(4), about -0.76, raised to 0, so slot 1 ends at 0.84,
                // not 0.08.
                float lane = Mathf.Clamp(initialHeight + initialHeightOffset + xAmplitude * MathF.Sin(frequencyX * i + delayX), heightMinClampValue, heightMaxClampValue);
                float height = Mathf.Clamp(lane + yAmplitude * MathF.Sin(frequencyY * j + delayY), heightMinClampValue, heightMaxClampValue);
                var t = laneSlots[i][j].Transform;
                var p = t.Position;
                t.Position = new System.Numerics.Vector3(p.X, height, p.Z);
            }
    }
}
