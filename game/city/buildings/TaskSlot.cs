using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>A building's timed place: target and elapsed seconds, its option and its timer.</summary>
public class TaskSlot
{
    public double targetTime;
    public double elapsedTime;
    public bool isFinished;
    public MenuOptionInstance? menuOptionInstance;
    public TaskInstance? taskInstance;

    /// <summary>Setting it shows the remaining time on the place's option.</summary>
    public double ElapsedTime
    {
        get => elapsedTime;
        set
        {
            elapsedTime = value;
            menuOptionInstance?.Update("", TaskInstance.GetFormattedTime(targetTime - value));
        }
    }

    public double GetRemainingTime() => targetTime - elapsedTime;

    public bool IsFinished() => isFinished;
}
