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
