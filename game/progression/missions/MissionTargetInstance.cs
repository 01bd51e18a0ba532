namespace Game.Progression;

public class MissionTargetInstance
{
    public string currentStatus = "1/10";
    public bool isCompleted;
    public MissionTargetSO? model;
}
