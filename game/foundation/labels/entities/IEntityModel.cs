namespace Game;

public interface IEntityModel
{
    void SpawnEntity();
}

public class IEntityInfo
{
}
