/*
 * An empty component that adds no state or behaviour to Component.
 */
using Engine.Core;

namespace Game.Economy;

public class ResourceInventoryGUI : Component
{
}
