using System.Numerics;
using Engine.Core;
using Engine.Input;

namespace Game.Characters;

/// <summary>
/// Measures stroking on a stage object: the pointer's travel over it fills a gauge, which empties by itself;
/// past its threshold the stroke is reported, and again when the gauge is back to empty.
/// </summary>
public class Item3DPetter : Component
{
    public Vector2 startMousePosition;
    public Vector2 globalDeltaMousePosition;
    public Vector2 localDeltaMousePosition;
    public Vector2 previousMousePosition;
    public float pettingSensitivity = 0.0015f;
    public float acumulatedPetting;
    public float pettingDecreaseSpeed = 1f;
    public float maxPettingThreshold = 1f;
    public float maxAcumulatedPetting = 2f;
    public GameEvent OnPetting = new();
    public GameEvent OnStopPetting = new();
    public bool isPetting;
    public bool mouseDown;
    public bool isPettingActivated = true;

    public virtual void ActivateBehaviour() => isPettingActivated = true;

    public virtual void DeactivateBehaviour() => isPettingActivated = false;

    public virtual void OnPointerClick(object? eventData) { }

    protected override void Update()
    {
        acumulatedPetting = Math.Clamp(acumulatedPetting - Time.DeltaTime * pettingDecreaseSpeed, 0f, maxAcumulatedPetting);
        if (isPettingActivated && !mouseDown && StagePointer.IsOver(this)) StartStroke();
        if (mouseDown) CheckPetting();
        if (isPetting && acumulatedPetting <= 0f)
        {
            isPetting = false;
            OnStopPetting.Invoke();
        }
        if (Input.GetMouseButtonUp(0)) mouseDown = false;
    }

    void StartStroke()
    {
        startMousePosition = Input.MousePosition;
        previousMousePosition = startMousePosition;
        globalDeltaMousePosition = Vector2.Zero;
        localDeltaMousePosition = Vector2.Zero;
        mouseDown = true;
    }

    /// <summary>One step of a stroke: the pointer's travel since the last step fills the gauge.</summary>
    public void CheckPetting()
    {
        if (!isPettingActivated) return;
        var pointer = Input.MousePosition;
        globalDeltaMousePosition = pointer - startMousePosition;
        localDeltaMousePosition = pointer - previousMousePosition;
        acumulatedPetting = Math.Clamp(acumulatedPetting + localDeltaMousePosition.Length() * pettingSensitivity, 0f, maxAcumulatedPetting);
        if (!isPetting && acumulatedPetting > maxPettingThreshold)
        {
            isPetting = true;
            OnPetting.Invoke();
        }
        previousMousePosition = pointer;
    }

    public void ClampPetting() => acumulatedPetting = Math.Clamp(acumulatedPetting, 0f, maxAcumulatedPetting);

    public float GetPetterValue() => acumulatedPetting;

    public float GetMaxPetterValue() => maxAcumulatedPetting;
}
