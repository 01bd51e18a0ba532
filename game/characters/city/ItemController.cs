/*
 * Has no members; it gives the itemTemplate field of ItemSO its type.
 */
namespace Game.Characters;

public class ItemController
{
}
