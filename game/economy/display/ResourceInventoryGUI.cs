using Engine;

namespace Game;

public class ResourceInventoryGUI : Component
{
}
