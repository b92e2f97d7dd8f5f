using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;

namespace Brookvale.Driver.Bot;

/// <summary>Plays the apple event: opens it now and then, serves its guests, and spends the coins on decorations.</summary>
internal sealed class FairGoer(HeadlessGame game)
{
    private static readonly TimeSpan BetweenFairs = TimeSpan.FromDays(10);

    private readonly Hands _hands = new(game);
    private readonly BoardPlayer _board = new(game);

    public static bool IsOn => ProfileAssistant.main.IsEventAppleTime();

    /// <summary>What the quest that opens the fair asks for, while the player has a mind to go.</summary>
    public static IEnumerable<QuestNeed> Needs => Opener?.Needs ?? [];

    private static DataAssistantS Data => DataAssistantS.Instance;

    // With the village restored, there is no reason to stay away.
    private static QuestInfo? Opener => IsOn || (-TimeText.Until(AppleEvent.Deadline()) < BetweenFairs && BoardPlayer.QuestNeeds.Any())
        ? null
        : Data.questData.GetShowingQuestInfoList().Find(static quest => quest.IsAppleEvent);

    public bool Open() => Opener?.status == QuestData.QuestStatus.MATCHED && new Rewards(game).Claim(game.Find("AppleNeeds"));

    /// <summary>Makes one move on the fair's board; false when there is none.</summary>
    public bool Move()
    {
        var orders = Data.missionEventAppleData.GetShowingMissionInfoList();
        if (orders.Exists(static order => order.status == MissionEventAppleData.MissionStatus.MATCHED) && _hands.Press("Serve"))
        {
            game.Wait(2.5);
            return true;
        }

        return _board.Move(orders.OrderBy(static order => order.RewardEventCoin).Select(static order => new QuestNeed(order.NeedItem, 1)));
    }

    /// <summary>From the village, previews the cheapest decoration that the coins cover; applying it then buys it.</summary>
    public bool PickDecoration()
    {
        var cheapest = Data.decoData.GetInfoDecoDetailList()
            .Where(variant => variant is { CoinName: InfoDecoDetail.EventAppleCoin, Purchased: false } && Data.decoData.IsOpen(variant.Key))
            .MinBy(static variant => variant.Price);
        return cheapest?.Price <= game.Profile.user_event_apple_coin && _hands.Press("Decorations") && _hands.Press($"DecoList/{cheapest.Key}");
    }
}
