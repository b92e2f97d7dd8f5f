/*
 * Looks up timed events and their stage rewards by key.
 */
namespace Brookvale.Game.Data;

public interface IEvent
{
    InfoEvent? GetInfoEvent(string key);

    InfoEventReward? GetInfoEventReward(string key);
}
