using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Shell;

namespace Brookvale.Driver.Bot;

/// <summary>Claims what is due, from the main board. Each errand says whether there was anything to do.</summary>
internal sealed class Rewards(HeadlessGame game)
{
    private readonly Hands _hands = new(game);

    private static bool IsWolfStageDue => WolfEvent.Coins >= WolfEvent.NeedOf(WolfEvent.Index);

    public bool ClaimQuest() =>
        DataAssistantS.Instance.questData.GetMatchedQuestInfoList().Exists(static quest => !quest.IsAppleEvent)
        && Claim(game.FindAll("QuestCards/Areas/Ready").FirstOrDefault()?.Lineage().OfType<Button>().First());

    /// <summary>Follows a quest's card to the village, claims the quest and watches the repair.</summary>
    public bool Claim(Node? card)
    {
        if (!_hands.Press(card))
        {
            return false;
        }

        game.WaitUntil(() => game.Screen != UIAssistant.NODE_NAME_DECORATION);
        game.Settle();
        _hands.Press("Task/Claim");
        game.Wait(1.5);
        return true;
    }

    public bool LevelUp()
    {
        if (game.Profile.user_exp < ProfileAssistant.main.GetNeedExp(game.Profile.user_level) || !_hands.Press("Level"))
        {
            return false;
        }

        _hands.Press("LevelUp");
        game.Wait(1);
        return true;
    }

    /// <summary>Claims the stage that the treats cover, or settles an event that is over.</summary>
    public bool VisitWolf()
    {
        if (!WolfEvent.IsUnsettled || (ProfileAssistant.main.IsEventWolfTime() && !IsWolfStageDue) || !_hands.Press("Rail/WolfEvent"))
        {
            return false;
        }

        game.Wait(1);
        _hands.Press("Gauge/Claim");
        return true;
    }
}
