/*
 * Copies the main camera's orientation, with the flags deciding for how long. Enabling fetches the
 * camera and turns at once; Start turns again, then either sets the fixed angle or opens a window
 * of timer seconds. Update keeps turning while isContinuous is set or that window is open.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game.Foundation;

/// <summary>Turns to the main camera's orientation: once, for a while after start, for ever, or once and then to a fixed angle.</summary>
public class LookTowardsCamera : Component
{
    public Camera? mainCamera;
    public bool isContinuous;
    public float timer = 1f;
    public bool isConstant;
    public Vector3 constantRotation = new(30f, -45f, 0f);
    public bool countdown;

    protected override void OnEnable() => Initialization();

    public void Initialization()
    {
        mainCamera = Camera.Main;
        Turn();
    }

    protected override void Start()
    {
        Turn();
        // No countdown starts on this path, so Update leaves the fixed angle alone unless
        // isContinuous is set.
        if (isConstant) Transform.Rotation = Mathf.Euler(constantRotation);
        else StartCoroutine(CountDown());
    }

    IEnumerator CountDown()
    {
        countdown = true;
        yield return new WaitForSeconds(timer);
        countdown = false;
    }

    protected override void Update()
    {
        if (isContinuous || countdown) Turn();
    }

    void Turn()
    {
        if (mainCamera == null || mainCamera.IsDestroyed)
        {
            // Only the reference is renewed here; the turn itself waits for the next call.
            mainCamera = Camera.Main;
            return;
        }
        var camera = mainCamera.Transform;
        Transform.Rotation = Mathf.LookRotation(camera.Forward, camera.Up);
    }
}
