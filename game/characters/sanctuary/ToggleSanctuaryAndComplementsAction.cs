/*
 * Moves the sanctuary screen between two states, inspectors and complements, through a pair of
 * button handlers hooked up in Start. OpenComplements and ReturnToSanctuary mirror each other:
 * each sets the camera target, panels and canvas buttons outright instead of flipping them, so
 * repeating a call asks for the same state. A part left unassigned is skipped and the rest still
 * switches.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Game.Economy;

namespace Game.Characters;

/// <summary>
/// Switches the sanctuary between its inspectors and the complements view: the camera moves in, the complements
/// panel takes the inspectors' place and the wallet line goes; on the way back the creature's own complements
/// are put back on its figure.
/// </summary>
public class ToggleSanctuaryAndComplementsAction : Component
{
    public const float CameraSeconds = 0.3f;

    public Button? complementsEnterButton;
    public Button? complementsLeaveButton;
    public Camera? mainCamera;
    public Vector3 complementsCameraOffset;
    public ComplementSanctuaryGUI? complementSanctuaryGUI;
    public ComplementSanctuaryManager? complementSanctuaryManager;
    public SanctuaryInspectorGUI? inspectorGUI;
    public GameObject? sanctuaryCloseCanvasButton;
    public GameObject? sanctuaryEnterCanvasButton;
    public ResourcesListGUI? resourcesListGUI;
    public SanctuaryManager? sanctuaryManager;
    public PlayerComplementModelsListSO? playerComplementModelsList;

    protected override void Start()
    {
        complementsEnterButton?.OnClick.AddListener(OpenComplements);
        complementsLeaveButton?.OnClick.AddListener(ReturnToSanctuary);
    }

    public void OpenComplements()
    {
        MoveCamera(complementsCameraOffset);
        complementSanctuaryGUI?.ShowPanel();
        inspectorGUI?.HidePanel();
        sanctuaryCloseCanvasButton?.SetActive(false);
        sanctuaryEnterCanvasButton?.SetActive(true);
        resourcesListGUI?.HidePanel();
        // With no current character the view still opens, but no complements are selected.
        if (sanctuaryManager?.GetCurrentCharacter() is { } character) complementSanctuaryManager?.SelectComplements(character);
    }

    public void ReturnToSanctuary()
    {
        // Zero is the camera's resting place inside its rig, not a point in the world.
        MoveCamera(Vector3.Zero);
        inspectorGUI?.ShowPanel();
        complementSanctuaryGUI?.HidePanel();
        sanctuaryCloseCanvasButton?.SetActive(true);
        sanctuaryEnterCanvasButton?.SetActive(false);
        resourcesListGUI?.ShowPanel();
        sanctuaryManager?.GetCurrentCharacter()?.ResetComplements(playerComplementModelsList);
    }

    /// <summary>
    /// Any running move is killed first, so quick presses on both buttons do not leave two tweens
    /// pulling the camera to different places; the new move starts from wherever the camera has got
    /// to.
    /// </summary>
    void MoveCamera(Vector3 to)
    {
        if (mainCamera == null) return;
        Tweens.Kill(mainCamera.Transform);
        mainCamera.Transform.TweenLocalMove(to, CameraSeconds);
    }
}
