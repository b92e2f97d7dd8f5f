using System.Globalization;
using System.Text.Json;
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;

namespace Brookvale.Driver;

/// <summary>A save to start from, written in the game's stored forms.</summary>
public sealed class SaveFile
{
    private const int FirstQuest = 1000;
    private const int QuestStep = 5;
    private const int QuestsPerArea = 10;

    private readonly Dictionary<string, string> _values = [];
    private readonly Dictionary<string, string> _deadlines = [];
    private readonly Dictionary<string, List<Dictionary<string, string>>> _boards = [];

    /// <summary>A player who has finished the tutorial and the first quests, and whom no offer will pop up at.</summary>
    public static SaveFile AfterTutorial(int quests = 7) => new SaveFile().Tutorial("END").QuestsDone(quests).Level(3).WithoutOffers();

    public SaveFile Set(string key, object value)
    {
        _values[key] = value as string ?? JsonSerializer.Serialize(value);
        return this;
    }

    public SaveFile Tutorial(string step) => Set("pf_tutorial_step", step);

    public SaveFile Level(int level, int exp = 0) => Set("pf_user_level_data", level).Set("pf_user_exp_data", exp);

    public SaveFile Wallet(int gold, int jewels, int energy = 100) =>
        Set("pf_user_gold_data", gold).Set("pf_user_jewel_data", jewels).Set("pf_user_energe_data", energy);

    /// <summary>Completes the campaign's first quests, and the areas that they fill.</summary>
    public SaveFile QuestsDone(int count) =>
        Set("pf_quest_complete_list_data", new { MAIN = Enumerable.Range(0, count).Select(static index => FirstQuest + QuestStep * index) })
            .Set("pf_quest_complete_Area_list_data", Enum.GetNames<QuestData.QuestArea>().Take(count / QuestsPerArea));

    public SaveFile Deadline(TimeKey key, DateTime wallTime)
    {
        _deadlines[key.ToString()] = wallTime.Ticks.ToString(CultureInfo.InvariantCulture);
        return Set("pf_time_data", _deadlines);
    }

    /// <summary>Holds back the offers and the event that open by themselves.</summary>
    public SaveFile WithoutOffers()
    {
        TimeKey[] keys = [TimeKey.StarterPack, TimeKey.SpecialPack, TimeKey.RemoveAdPopup, TimeKey.BoardExpandPack, TimeKey.EventWolfCoolTime];
        return keys.Aggregate(this, static (save, key) => save.Deadline(key, new DateTime(2100, 1, 1)));
    }

    /// <summary>Puts an item such as "Wood_02" on a board that is otherwise empty; more fields of the stored slot may follow.</summary>
    public SaveFile Chip(int x, int y, string item, GameModeKey mode = GameModeKey.MAIN, params (string Key, string Value)[] fields)
    {
        if (!_boards.TryGetValue(mode.ToString(), out var board))
        {
            _boards[mode.ToString()] = board =
                [.. Enumerable.Range(0, 63).Select(static i => new Dictionary<string, string> { ["x"] = (i / 9).ToText(), ["y"] = (i % 9).ToText() })];
        }

        var (line, level) = ItemKey.Parse(item);
        (string, string)[] plain =
        [
            ("chip", line), ("chip_level", level.ToText()), ("hasWeb", "0"), ("IsOpened", "0"), ("hiddenChip", ""), ("hidden_chip_level", "1"),
            ("gen_count", "-1"), ("gen_time", ""), ("skip_ad_time", ""), ("bubble_time", ""), ("product_index", "0"),
        ];
        foreach (var (key, value) in plain.Concat(fields))
        {
            board[x * 9 + y][key] = value;
        }

        return Set("pf_field_data", _boards);
    }

    public void WriteTo(string dataFolder) => File.WriteAllText(Path.Combine(dataFolder, Preferences.FileName), JsonSerializer.Serialize(_values));
}
