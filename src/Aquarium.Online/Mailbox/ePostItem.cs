namespace Aquarium.Online;

/// <summary>What a post can hold. For coins and experience an item's count is an amount; for the others, a table row.</summary>
public enum ePostItem
{
    Coins = 1,
    Exp = 2,
    Fish = 3,
    Deco = 4,
    Package = 5,
    Ticket = 6,
}
