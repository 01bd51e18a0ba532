namespace Game.Progression;

/// <summary>Which arrow to show and what it points at.</summary>
public class TutorialArrowFunnelUnit
{
    public FunnelSceneObjectProvider? targetObject;
    public TutorialArrowController? arrowType;
}
