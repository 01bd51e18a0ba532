using Game.CityInterface;

namespace Game.City;

/// <summary>A building or kind whose timers can be held and let go again.</summary>
public interface ITaskable
{
    void ResumeTasks();
    void PauseTasks();
}

/// <summary>A building that takes part in the city-wide see-through mode.</summary>
public interface ICanBeInvisible
{
    InvisibleData GetInvisibleData();
    void SetInvisible(Engine.Rendering.Material material);
    void SetVisible();
}
