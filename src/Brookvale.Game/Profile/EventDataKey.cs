namespace Brookvale.Game.Profile;

/// <summary>The profile's event counters. They are saved by name.</summary>
public enum EventDataKey
{
    EventWolfCoin,

    /// <summary>The next stage's reward; -1 while no wolf event runs.</summary>
    EventWolfIndex,
}
