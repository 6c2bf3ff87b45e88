/*
 * Names the actions that a mini quest can count; MiniQuestTable groups its rows by these values.
 */
namespace Aquarium.Game.Table;

/// <summary>What a mini quest counts.</summary>
public enum eQuestType
{
    None = 0,
    MINI_QUEST_SELL_FISH = 1,
    MINI_QUEST_SEND_FISH = 2,
    MINI_QUEST_FEVER_TIME = 3,
    MINI_QUEST_BUY_EGG = 4,
    MINI_QUEST_SPECIAL_ADS = 5,
    MINI_QUEST_PHOTO_SHARE = 6,
}
