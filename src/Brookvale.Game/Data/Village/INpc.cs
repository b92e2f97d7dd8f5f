/*
 * Looks up a village character by key, with null as a possible answer.
 */
namespace Brookvale.Game.Data;

public interface INpc
{
    InfoNpc? GetInfoNpc(string key);
}
