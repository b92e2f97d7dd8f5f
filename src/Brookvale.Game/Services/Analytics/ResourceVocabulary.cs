/*
 * Supplies the fixed words for currency reports, which TrackingAssistantS sends as the members'
 * names, so renaming a member changes the reported value while reordering them does not affect
 * those reports.
 */
namespace Brookvale.Game.Services;

/// <summary>Where gold and jewels come from and go to.</summary>
public enum RESOURCE_FROM
{
    NONE,
    STORE_BOARDEXPAND,
    STORE_BUNDLE,
    STORE_DAILY,
    STORE_FLASH,
    STORE_BOX,
    STORE_EVENTSALE,
    STORE_EVENTSALE_APPLE,
    STORE_COIN,
    STORE_JEWEL,
    INVENTORY,
    INGAME,
    QUEST,
    DESC_SELL,
    DESC_SKIP,
    DESC_UNDO,
    DESC_UNLOCK,
    DESC_BUBBLE,
    ENERGY,
    DECO_MAILBOX_AD,
    STARTERPACK,
    COLLECTION,
    BOARDEXPAND_PACK,
    SPECIAL_PACK,
}

public enum RESOURCE_CURRENCY
{
    COIN,
    JEWEL,
    ENERGY,
    LEVEL,
}

public enum RESOURCE_ITEMTYPE
{
    SAVE,
}

public enum RESOURCE_ITEMID
{
    SAVETIME,
}
