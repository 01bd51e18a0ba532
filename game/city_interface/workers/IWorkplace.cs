using Game.Foundation;

namespace Game.CityInterface;

/// <summary>A building kind's behaviour where workers can be sent: it keeps its workplace data and hears when a job starts and ends.</summary>
public interface IWorkplace : IUniqueIdentifier
{
    WorkplaceData GetWorkplaceData();

    void OnWorkFinished();

    void OnWorkStarted(float elapsedSeconds);
}
