/*
 * Chooses and makes one move at a time on the board that is showing. Move takes a fresh
 * BoardSight, whose plan tells what the needs still lack, and offers it to a fixed chain of steps.
 * The first step to return true ends the turn, so the order of the chain is the order of
 * preference. The steps work the pointer through Hands, and the storing, selling and fetching is
 * left to Housekeeper.
 */
using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;

namespace Brookvale.Driver.Bot;

/// <summary>Works towards some needs on whichever board shows, one move at a time.</summary>
public sealed class BoardPlayer(HeadlessGame game)
{
    private readonly Hands _hands = new(game);
    private readonly Housekeeper _housekeeper = new(game);

    /// <summary>What the village's open quests ask for, the oldest quest first.</summary>
    public static IEnumerable<QuestNeed> QuestNeeds =>
        DataAssistantS.Instance.questData.GetShowingQuestInfoList().Where(static quest => !quest.IsAppleEvent).SelectMany(static quest => quest.Needs);

    public static bool HasEnergy => ProfileAssistant.main.local_profile.user_energe > 0 || ProfileAssistant.main.IsInfinityEnergy();

    /// <summary>Makes the most useful move there is; false when there is none.</summary>
    /// <param name="needs">The most pressing first.</param>
    public bool Move(IEnumerable<QuestNeed> needs)
    {
        game.Stage.MakeCurrent();
        // Read once per move: a step that acts changes the board, so this sight is out of date as
        // soon as one returns true.
        var board = new BoardSight(needs);
        // Produce stands near the end, so a generator is tapped only when merging, unpacking and
        // tidying have found nothing to do.
        return Merge(board) || Unpack(board) || Spend(board) || _housekeeper.Tidy(board) || _housekeeper.Fetch(board)
            || PlaceBonus(board) || FreeSpawner(board) || Produce(board) || Boost(board);
    }

    private static int BoxesBeside(Chip chip) => Utils.straightSides.Count(side => chip.slot![side] is { chip.dataType: Chip.Type.HiddenBox, IsLocked: false });

    /// <summary>
    /// Counts a diagonal step as one: from (2, 3) to (3, 4) is 1, so the cells at distance 1 are
    /// the up to eight around a slot.
    /// </summary>
    private static int Distance(Slot from, Slot to) => Math.Max(Math.Abs(from.x - to.x), Math.Abs(from.y - to.y));

    // A web is the best partner, as it wins a cell; then one beside boxes, which the merge opens.
    private bool Merge(BoardSight board)
    {
        foreach (var alike in board.Loose.Where(static chip => !chip.IsMax() && chip.dataType != Chip.Type.Chest).GroupBy(static chip => chip.Item))
        {
            // With three alike and two kept for delivery, one is spare: enough for a web, but a
            // loose pair needs two. The result can be negative, as the plan also counts stored
            // items as kept.
            int spare = alike.Count() - board.Plan.Kept(alike.Key);
            var partner = (spare > 0 ? board.Webbed.Find(chip => chip.Item == alike.Key) : null) ?? (spare > 1 ? alike.MaxBy(BoxesBeside) : null);
            if (partner is not null)
            {
                // A loose partner is chosen only with two or more alike, so there is another chip
                // for First to find.
                _hands.Drag(alike.First(chip => chip != partner), partner.slot!.Node);
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A closed chest is tapped only while no other is opening. When nothing fits, Find gives null
    /// and Use turns that into false.
    /// </summary>
    private bool Unpack(BoardSight board) => board.Room > 0 && _hands.Use(board.Loose.Find(static chip => chip.dataType switch
    {
        Chip.Type.Chest => chip.IsOpened() ? chip.GetGenTime() == "" : SessionAssistant.main.GetNowOpeningChest() is null,
        _ => chip.Item.Is(ProducerName.Bank) && HasEnergy,
    }));

    /// <summary>
    /// Time skips and unlimited energy are held back for Boost, unless fewer than five cells are
    /// empty and their own cells are wanted.
    /// </summary>
    private bool Spend(BoardSight board) => _hands.Use(board.Loose.Find(chip => chip.dataType == Chip.Type.ItemTap && chip.chipType switch
    {
        nameof(ProducerName.WolfDessert) => ProfileAssistant.main.IsEventWolfTime(),
        nameof(ProducerName.TimeSkip) or nameof(ProducerName.UnlimitedEnergy) => board.Room < Housekeeper.ElbowRoom,
        _ => true,
    }));

    private bool PlaceBonus(BoardSight board) =>
        board.Room >= Housekeeper.ElbowRoom && BonusItem.main.GetBonusItems(SessionAssistant.main.gameMode).Count > 0 && _hands.Press("BonusSlot/Bonus");

    /// <summary>Moves a producer that is hemmed in to where its items have room to fall.</summary>
    private bool FreeSpawner(BoardSight board)
    {
        var spawner = board.Loose.Find(
            chip => chip.dataType == Chip.Type.SelfReachingProduct && chip.GetSelfCount() > 0 && board.Plan.Lacking.Exists(line => chip.Item.Makes(line)));
        if (spawner is null)
        {
            return false;
        }

        // An empty neighbour means that items can fall, so waiting is the whole move; returning
        // true keeps the later steps from running this turn.
        if (SessionAssistant.main.SearchNeighborEmptySlot(spawner.slot!) is not null)
        {
            game.Wait(ChipLogic.PollSeconds);
            return true;
        }

        // With no empty cell around even the best clearing, moving the producer there would gain
        // nothing.
        if (board.Empty.MaxBy(RoomAround) is not { } clearing || RoomAround(clearing) == 0)
        {
            return false;
        }

        _hands.Drag(spawner, clearing.Node);
        return true;

        int RoomAround(Slot slot) => board.Empty.Count(other => Distance(slot, other) == 1);
    }

    /// <summary>
    /// Sources come in the order of the lacking lines and then by falling level, so this taps the
    /// best charged source of the most pressing line.
    /// </summary>
    private bool Produce(BoardSight board) => board.Room > 0 && HasEnergy && _hands.Use(Sources(board).FirstOrDefault(static chip => chip.GetGenCount() > 0));

    /// <summary>Spends what is kept for when the energy or the charges have run out.</summary>
    private bool Boost(BoardSight board) => board.Room > 0 && Sources(board).Any() && !SessionAssistant.main.usingTimeSkip
        && _hands.Use(board.Loose.Find(static chip => chip.Item.Is(HasEnergy ? ProducerName.TimeSkip : ProducerName.UnlimitedEnergy)));

    private static IEnumerable<Chip> Sources(BoardSight board) => board.Plan.Lacking.SelectMany(line => board.Loose
        .Where(chip => chip.dataType is > Chip.Type.Chest and not Chip.Type.SelfReachingProduct && chip.Item.Makes(line))
        .OrderByDescending(static chip => chip.level));
}
