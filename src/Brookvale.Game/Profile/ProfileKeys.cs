namespace Brookvale.Game.Profile;

/// <summary>The profile's deadlines. They are saved by name.</summary>
public enum TimeKey
{
    StoreRefresh,
    StoreFlashRefresh,
    EnergyIncrease,
    FreeEnergyRefresh,
    InfinityEnergy,
    HalfIntervalEnergy,
    RateIt,
    DecoMailBox,
    EventApple,
    LastSave,
    StarterPack,
    EventWolf,
    EventWolfCoolTime,
    RemoveAd,
    RemoveAdPopup,
    BoardExpandPack,
    SpecialPack,
}

/// <summary>The profile's event counters. They are saved by name.</summary>
public enum EventDataKey
{
    EventWolfCoin,

    /// <summary>The next stage's reward; -1 while no wolf event runs.</summary>
    EventWolfIndex,
}

/// <summary>The two boards. What belongs to one is saved under its name.</summary>
public enum GameModeKey
{
    MAIN,
    EVENT_APPLE,
}
