using Engine.Core;


namespace Game;

public class ResourceInventoryGUI : Component
{
}
