/*
 * Plays the main board for the open quests without a longer plan. Move gathers what the quests
 * want, tries merging, placing a bonus, spending, producing and making room in that order, and
 * stops at the first that acts. Chips and free cells are read anew from the game at each use, so
 * the only state kept between moves is the tap count that rotates the generators.
 */
using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;

namespace Brookvale.Driver.Bot;

/// <summary>Works on the open quests on the main board, one move at a time: it places, merges, spends and produces.</summary>
public sealed class QuestWorker(HeadlessGame game)
{
    private const int RoomToKeep = 3;

    private static readonly TimeSpan Nap = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Grows with each generator tap, so that Produce takes the generators in turn.
    /// </summary>
    private int _taps;

    private static DataAssistantS Data => DataAssistantS.Instance;

    private int Room => game.Cells.Count(static slot => slot.IsFree);

    /// <summary>
    /// Webbed chips are included, as they can be merged into; FreeChips leaves them out.
    /// </summary>
    private IEnumerable<Chip> Chips => game.Cells.Where(static slot => !slot.IsLocked).Select(static slot => slot.chip).OfType<Chip>().Where(static chip => !chip.bubble);

    private IEnumerable<Chip> FreeChips => Chips.Where(static chip => !chip.web && chip.IsMatcheble());

    /// <summary>Makes the most useful move there is or, with none, lets a little time pass.</summary>
    public void Move()
    {
        game.Stage.MakeCurrent();
        // Two quests that want one and two of the same item give two, not three: the larger count
        // is taken, not the sum.
        var wanted = Data.questData.GetShowingQuestInfoList()
            .SelectMany(static quest => quest.Needs)
            .GroupBy(static need => need.Item, static need => need.Count)
            .ToDictionary(static counts => counts.Key, static counts => counts.Max());
        if (!(Merge(wanted) || PlaceBonus() || Spend() || Produce(wanted) || MakeRoom(wanted)))
        {
            game.Pass(Nap);
        }

        game.Wait(0.25);
        game.AwaitChips();
    }

    /// <summary>
    /// A chip without a product table makes nothing, so the missing table ends as false.
    /// </summary>
    private static bool Makes(Chip generator, string line) =>
        Data.producerData.GetReachingProduct(generator.dataInfo?.ReachingProduct ?? "")?.Items.Any(item => item.Line == line) ?? false;

    // What a quest asks for is kept back; merging into a web comes first, as it wins a cell.
    private bool Merge(Dictionary<ItemKey, int> wanted)
    {
        foreach (var alike in FreeChips.Where(static chip => !chip.IsMax() && chip.dataType != Chip.Type.Chest).GroupBy(static chip => chip.Item))
        {
            // Three alike with one wanted leave two spare. A single spare chip can go only into a
            // web, as Skip(1) leaves it no loose partner.
            var spare = alike.Skip(wanted.GetValueOrDefault(alike.Key)).ToList();
            if (spare.Count > 0 && Chips.Where(chip => chip.web && chip.Item == alike.Key).Concat(spare.Skip(1)).FirstOrDefault() is { } partner)
            {
                game.DragCell(spare[0].slot!, partner.slot!);
                return true;
            }
        }

        return false;
    }

    private bool PlaceBonus()
    {
        // Needs at least four free cells, so that three remain after the bonus is placed.
        if (Room <= RoomToKeep || BonusItem.main.GetBonusItems(GameModeKey.MAIN).Count == 0)
        {
            return false;
        }

        game.Tap(game.Find("InGame/BonusSlot").ScreenRect.Center);
        return true;
    }

    private bool Spend() => Use(FreeChips.FirstOrDefault(chip => chip.dataType switch
    {
        Chip.Type.ItemTap => chip.chipType != nameof(ProducerName.WolfDessert),
        Chip.Type.Chest => chip.IsOpened() ? chip.GetGenTime() == "" && Room > 0 : SessionAssistant.main.GetNowOpeningChest() is null,
        _ => false,
    }));

    private bool Produce(Dictionary<ItemKey, int> wanted)
    {
        // Only the exact item counts, so a line is lacking even while lower levels of it lie on
        // the board.
        var lacking = wanted.Where(need => FreeChips.Count(chip => chip.Item == need.Key) < need.Value).Select(static need => need.Key.Line).ToList();
        var generators = FreeChips.Where(chip => chip.GetGenCount() > 0 && lacking.Exists(line => Makes(chip, line))).ToList();
        // The checks come first, so the count moves on only when a generator is tapped, and the
        // remainder is never taken by zero. With three generators, a count of 4 picks the one at
        // index 1.
        return Room > 0 && game.Profile.user_energe > 0 && generators.Count > 0 && Use(generators[_taps++ % generators.Count]);
    }

    private bool MakeRoom(Dictionary<ItemKey, int> wanted)
    {
        var clutter = FreeChips.Where(chip => chip.dataType == Chip.Type.Item && !wanted.ContainsKey(chip.Item) && Data.itemData.producerLevel(chip.chipType) == 0);
        // Sells only on a full board. False sorts before true, so a level 4 chip of a line no
        // quest wants goes before a level 1 chip of a wanted line.
        if (Room > 0 || clutter.MinBy(chip => (wanted.Keys.Any(item => item.Line == chip.chipType), chip.level))?.slot is not { } slot)
        {
            return false;
        }

        game.SelectCell(slot.x, slot.y);
        // Lets a frame pass after the selection before looking for the sell button.
        game.Step();
        if (!game.Sees("CardSlot/Sell"))
        {
            return false;
        }

        game.Open("CardSlot/Sell");
        // The sale may ask for confirmation, which has to be given as well.
        if (game.Sees("AlertItem/Sell"))
        {
            game.Open("AlertItem/Sell");
        }

        return true;
    }

    private bool Use(Chip? chip)
    {
        if (chip?.slot is not { } slot)
        {
            return false;
        }

        game.UseCell(slot.x, slot.y);
        return true;
    }
}
