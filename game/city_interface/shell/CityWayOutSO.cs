using Engine.Assets;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>One of the city's ways out as designers write it: the button that leads there and the scene it asks for.</summary>
public class CityWayOutSO : DataAsset
{
    /// <summary>The button's object name (scripts and tests find it by it); none for a way taken from elsewhere, by its tag.</summary>
    public string buttonName = "";
    public string buttonText = "";
    /// <summary>The glyph on the button's round picture.</summary>
    public string glyph = "";
    public string colour = "#5B8DEF";
    [Required] public GameSceneSO? targetScene;
    /// <summary>The scene request to raise: a change of scene behind a fade, or an overlay.</summary>
    [Required] public GameSceneEventSO? loadTemporal;
    public EmptyEventSO? onAboutToChangeScene;
    /// <summary>How long the camera's move away from the city lasts before the scene changes; 0 leaves at once.</summary>
    [Range(0, 60)] public float cameraMoveSeconds;
    public List<LabelSO> labels = new();
}
