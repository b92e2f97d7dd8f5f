/*
 * Keeps the character table, which UpdateInfoNpc fills and GetInfoNpc reads by key.
 */
namespace Brookvale.Game.Data;

public sealed class NpcData : INpc
{
    private readonly RecordMap<InfoNpc> infoNpc = new();

    public void UpdateInfoNpc(IReadOnlyDictionary<string, InfoNpc>? table) => infoNpc.Update(table);

    public InfoNpc? GetInfoNpc(string key) => infoNpc[key];
}
