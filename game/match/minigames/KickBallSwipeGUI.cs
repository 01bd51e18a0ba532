using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;

namespace Game.Match;

/// <summary>
/// Turns a press-and-drag into world points on the plane in front of the camera; a marker follows the pointer and
/// the threshold event fires once a press, the first time the drag exceeds the minimum distance.
/// </summary>
public class KickBallSwipeGUI : Component
{
    public Camera? _camera;
    public GameObject? _targetSceneObject;
    public Canvas? _canvas;
    /// <summary>Depth of the swipe plane in front of the camera (the canvas's plane distance).</summary>
    public float _planeDistance = 10f;
    public float _minSwipeDistance = 3f;
    public Vector3 _currentPosition;
    public Vector3 _initialPosition;
    public bool _swipeThresholdOvercomed;
    public GameEvent OnSwipedThreshold = new();

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0)) InitializeSwipe();
        if (!Input.GetMouseButton(0))
        {
            // The marker follows the finger only while it is down.
            if (Input.GetMouseButtonUp(0)) _targetSceneObject?.SetActive(false);
            return;
        }
        PositionSceneObject();
        CheckIfSwipeThresholdOvercomed();
    }

    public void InitializeSwipe()
    {
        _targetSceneObject?.SetActive(false);
        PositionSceneObject();
        _targetSceneObject?.SetActive(true);
        _initialPosition = _currentPosition;
        _swipeThresholdOvercomed = false;
    }

    public void PositionSceneObject()
    {
        var camera = _camera ?? Camera.Main;
        if (camera == null) return;
        _currentPosition = camera.ScreenToWorldPoint(Input.MousePosition, _planeDistance);
        if (_targetSceneObject != null) _targetSceneObject.Transform.Position = _currentPosition;
    }

    public void CheckIfSwipeThresholdOvercomed()
    {
        if (_swipeThresholdOvercomed || GetSwipeDistance() <= _minSwipeDistance) return;
        _swipeThresholdOvercomed = true;
        OnSwipedThreshold.Invoke();
    }

    public float GetSwipeDistance() => Vector3.Distance(_currentPosition, _initialPosition);

    public Vector3 GetSwipeDirection() => _currentPosition - _initialPosition;
}
