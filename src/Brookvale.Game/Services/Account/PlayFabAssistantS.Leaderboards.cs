/*
 * Sends two player statistics to the back end and reads the total-rank board, both through Call,
 * so nothing is sent without a signed-in player. The last value accepted for each statistic is
 * kept in memory by board name and in the preferences; Initialize loads it back, so a repeated
 * value is skipped after a restart too.
 */
using Brookvale.Backend;
using Brookvale.Game.Core;

namespace Brookvale.Game.Services;

// Statistics and leaderboards. No screen shows them.
public sealed partial class PlayFabAssistantS
{
    public const string PLAYFAB_LATEST_STAR_KEY = "PLAYFAB_LATEST_STAR_KEY";
    public const string PLAYFAB_LATEST_LEVEL_KEY = "PLAYFAB_LATEST_LEVEL_KEY";
    public const string LEADERBOARD_TOTAL_RANK = "TOTAL_RANK";
    public const string LEADERBOARD_LEVEL = "LEVEL_BOARD";

    private readonly Dictionary<string, int> _latestStatistics = [];

    public void UpdateTotalRankStar(int star, Action<bool> callback) => SendStatistic(LEADERBOARD_TOTAL_RANK, PLAYFAB_LATEST_STAR_KEY, star, callback);

    public void UpdateLevelBoard(int level, Action<bool> callback) => SendStatistic(LEADERBOARD_LEVEL, PLAYFAB_LATEST_LEVEL_KEY, level, callback);

    public void GetMyTotalRank(Action<LeaderboardEntry?> callback) => ReadTotalRank(start: null, count: 1, entries => callback(entries?.FirstOrDefault()));

    public void GetTotalRank(Action<List<LeaderboardEntry>?> callback) => ReadTotalRank(start: 0, count: 100, callback);

    private void SendStatistic(string name, string cacheKey, int value, Action<bool> callback)
    {
        // The default of -1 means nothing is cached, so a first value of 0 still goes out. An
        // unchanged value answers false, just as a failed call does.
        if (value == _latestStatistics.GetValueOrDefault(name, -1))
        {
            callback(false);
            return;
        }

        Call(Operations.SetStatistic, new Statistic(name, value), _ =>
        {
            // Cached only on success, so a value that failed can be sent again.
            _latestStatistics[name] = value;
            VantryPrefs.SetInt(cacheKey, value);
        }, callback);
    }

    private void ReadTotalRank(int? start, int count, Action<List<LeaderboardEntry>?> callback)
    {
        Leaderboard? board = null;
        // Call runs the success step before the callback, so the board is set by then; after a
        // failure it is still null, and so is the list.
        Call(Operations.ReadLeaderboard, new LeaderboardRequest(LEADERBOARD_TOTAL_RANK, start, count), reply => board = reply, _ => callback(board?.Entries));
    }
}
