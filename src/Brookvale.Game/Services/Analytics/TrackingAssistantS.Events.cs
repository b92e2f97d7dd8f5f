/*
 * Turns what the player does into named events with their values. Most methods go through Report,
 * which sends the event with Send and then builds a design event from the same values. Methods
 * whose second report needs another shape, such as a progression or a resource flow, call Send and
 * make that report themselves, and a few send no second report. Send ends in LogCustomeEvent,
 * where the mmp flag decides whether attribution is told too. Where an event depends on _history
 * or on a flag in the profile, that state is updated before sending.
 */
using System.Globalization;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Shell;
using Brookvale.Platform;
using static Brookvale.Game.Services.CUSTOM_EVENT;

namespace Brookvale.Game.Services;

public sealed partial class TrackingAssistantS
{
    /// <summary>
    /// The Exists check lets an event be reported while there is no UI yet; the screen is then
    /// given as "Unknown".
    /// </summary>
    private static string CurrentNode => UIAssistant.Exists ? UIAssistant.main.GetCurrentNodeName() : UNKNOWN;

    public void EventLoggingLaunchApp() => Report(APPLICATION_START, mmp: true);

    public void EventLoggingLoadGameScene() => Report(LOAD_GAMESCENE, mmp: true);

    /// <param name="node">The screen; the current one when it is not given.</param>
    public void EventLoggingButton(USER_ACTION action, string? node = null) =>
        Report(CUSTOM_EVENT.USER_ACTION, mmp: false, ("UI", string.IsNullOrEmpty(node) ? CurrentNode : node), ("ACTION", action));

    public void EventLoggingPutInOutInventory(string item, int level, bool putIn) =>
        Report(putIn ? PUTININVENTORY : PUTOUTINVENTORY, mmp: false, ("ITEM_NAME", item), ("ITEM_LEVEL", level));

    public void EventLoggingPutInOutBonus(string item, int level, bool putIn) =>
        Report(putIn ? PUTINBONUS : PUTOUTBONUS, mmp: false, ("UI", CurrentNode), ("ITEM_NAME", item), ("ITEM_LEVEL", level));

    public void EventLoggingTutorialStart(TutorialTask.TUTORIALTYPE step) => Report(TUTORIAL_STEP, mmp: false, ("TUTORIAL", step));

    public void EventLoggingFinishedTutorial() => Report(TUTORIAL_DONE, mmp: true);

    public void EventLoggingWolfStartEnd(bool isStart) => Report(isStart ? EVENT_WOLF_START : EVENT_WOLF_END, mmp: true);

    public void EventLoggingWolfReward(int index) => Report(EVENT_WOLF_REWARD, mmp: false, ("REWARD_INDEX", index));

    public void EventLoggingLevelUp(int level)
    {
        Send(LEVELUP, mmp: false, ("LEVEL", level));
        // Padded to three digits, so level 7 gives "LEVELUP:007" and text order matches number
        // order up to 999. The event above carries the plain 7.
        Design(LEVELUP, level.ToString("D3", CultureInfo.InvariantCulture));
    }

    public void EventLoggingCompleteQuest(string questId)
    {
        // QUEST_DAY joins the quest with the whole days since the install: quest "q12" finished
        // after 3 days and 5 hours gives "q12_3".
        Send(QUEST_COMPLETE, mmp: false, ("QUEST_NAME", questId), ("QUEST_DAY", $"{questId}_{AsText(_history.SinceInstall.Days)}"));
        Services.GameAnalytics.ProgressionComplete(nameof(QUEST_COMPLETE), questId);
    }

    public void EventLoggingCompleteArea(string area)
    {
        Send(AREA_COMPLETE, mmp: true, ("AREA_NAME", area));
        Services.GameAnalytics.ProgressionComplete(nameof(AREA_COMPLETE), area);
    }

    public void EventLoggingPurchaseDecoration(string decoKey) => Report(DECORATION_PURCHASE, mmp: true, ("DECORATION_NAME", decoKey));

    public void EventLoggingEventStart(string eventName, string questId) => Report(EVENT_START, mmp: false, ("EVENT_NAME", eventName), ("QUEST_ID", questId));

    public void EventLoggingEventMissionFinish(string eventName) => Report(EVENT_MISSION_FINISH, mmp: false, ("EVENT_NAME", eventName));

    public void EventLoggingEventMissionComplete(string eventName, string missionId) =>
        Report(EVENT_MISSION_COMPLETE, mmp: false, ("EVENT_NAME", eventName), ("MISSION_ID", missionId));

    public void EventLoggingNewSlot(int totalSlot, int useCoins)
    {
        Send(NEWSLOT, mmp: true, ("TOTALSLOT", totalSlot), ("USECOINS", useCoins));
        // Only the slot total goes into the design event, as in "NEWSLOT:12"; the coins are left
        // to the event above.
        Design(NEWSLOT, totalSlot);
    }

    public void EventLoggingCollectionReward(string itemName, int level) => Report(COLLECTION_REWARD, mmp: true, ("ITEM_KEY", $"{itemName}_{AsText(level)}"));

    public void EventLoggingRewardAD(AdsAssistantS.Placement placement, bool isStart)
    {
        // The history changes before the report so that the event already includes this ad. The
        // fourth start reports a count of 4, its completion reports 4 again, and by then
        // DID_PLAYER_EVER_WATCH_REWARD_AD is true.
        if (isStart)
        {
            _history.rewardADCount++;
        }
        else
        {
            _history.didWatchAd = true;
        }

        Report(isStart ? AD_RV_WATCHING_STARTED : AD_RV_WATCHING_COMPLETED, mmp: true, ("PLAYER_TOTAL_RV_AD_COUNT", _history.rewardADCount), ("AD_PLACEMENT", placement));
    }

    public void EventLoggingRewardRemoveAD(AdsAssistantS.Placement placement) => Report(AD_RV_WATCHING_REMOVED, mmp: true, ("AD_PLACEMENT", placement));

    public void EventPurchaseEnergyPack(string gameMode) => Report(PURCHASE_ENERGYPACK, mmp: true, ("GAMEMODE", gameMode));

    /// <summary>Reports how much of a currency was won or spent since the last save.</summary>
    public void EventItemEarned(RESOURCE_CURRENCY currency, int amount, int total, RESOURCE_ITEMTYPE itemType, RESOURCE_ITEMID itemId)
    {
        // Zero is neither a gain nor a loss, and would otherwise be reported as ITEM_EARNED.
        if (amount == 0)
        {
            return;
        }

        Send(amount < 0 ? ITEM_USED : ITEM_EARNED, mmp: true,
            ("CURRENCY", currency), ("AMOUNT", amount), ("AMOUNT_TOTAL", total), ("RESOURCE_ITEMTYPE", itemType), ("RESOURCE_ITEMID", itemId));
        // The flow carries the direction here, so the amount loses its sign: -30 is sent as a Sink
        // of 30, while the event above keeps -30. The cast to long comes before Math.Abs because
        // Abs throws on int.MinValue.
        Services.GameAnalytics.Resource(
            amount < 0 ? ResourceFlow.Sink : ResourceFlow.Source, currency.ToString(), Math.Abs((long)amount), itemType.ToString(), itemId.ToString());
    }

    public void EventLoggingCurrency(int gold, int jewel, int energy) =>
        Send(TOTAL_CURRENCY, mmp: true, ("CURRENCY_GOLD", gold), ("CURRENCY_JEWEL", jewel), ("CURRENCY_ENERGY", energy));

    public void EventLoggingCurrency(RESOURCE_CURRENCY currency, int amount, RESOURCE_FROM from)
    {
        // The sign of the amount picks between used and earned, and is kept in the value sent.
        // Energy, levels and an amount of zero match no case and send nothing.
        switch (currency, amount)
        {
            case (RESOURCE_CURRENCY.COIN, < 0):
                Send(COIN_USED, mmp: true, ("HOW_MANY_COINS", amount), ("COIN_USED_TO", from));
                break;
            case (RESOURCE_CURRENCY.COIN, > 0):
                Send(COIN_EARNED, mmp: true, ("HOW_MANY_COINS", amount), ("COIN_EARNED_BY", from));
                break;
            case (RESOURCE_CURRENCY.JEWEL, < 0):
                Send(JEWEL_USED, mmp: true, ("HOW_MANY_JEWELS", amount), ("JEWEL_USED_TO", from));
                break;
            case (RESOURCE_CURRENCY.JEWEL, > 0):
                Send(JEWEL_EARNED, mmp: true, ("HOW_MANY_JEWELS", amount), ("JEWEL_EARNED_BY", from));
                break;
        }
    }

    public void EventLoggingBubble(bool isPop, string name, int level) =>
        Report(isPop ? BUBBLE_POP : BUBBLE_COIN, mmp: true, ("BUBBLE_NAME", name), ("BUBBLE_LEVEL", level));

    public void EventLoggingRetention()
    {
        var profile = UserProfile.Current;
        // A date that does not fit the pattern ends the check with both flags untouched, so a
        // later call can still report.
        if (!DateTime.TryParseExact(profile.install_date, "yyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var installed))
        {
            return;
        }

        // Counts calendar days and not spans of 24 hours, since the parsed date stands at
        // midnight: an install at 23:50 is one day old ten minutes later.
        int days = (Clock.Now.Date - installed).Days;
        // Any later day will do, not just the next one: a player first back on day 3 reports day 1
        // then, and one first back on day 9 reports both. The flags in the profile keep each
        // report from repeating.
        if (days > 0 && !profile.logged_retention_day1)
        {
            profile.logged_retention_day1 = true;
            Report(RETENTION_DAY1, mmp: true);
        }

        if (days >= 7 && !profile.logged_retention_day7)
        {
            profile.logged_retention_day7 = true;
            Report(RETENTION_DAY7, mmp: true);
        }
    }

    public void EventLoggingFirstBehavior(BEHAVIOR_TYPE type)
    {
        // Stamps and tests in one step, so a behaviour that already has a stamp stops here.
        if (!_history.TryStampFirst(type))
        {
            return;
        }

        var name = type switch
        {
            BEHAVIOR_TYPE.MERGED => FIRST_BEHAVIOR_MERGED,
            BEHAVIOR_TYPE.LEVELUP => FIRST_BEHAVIOR_LEVELUP,
            BEHAVIOR_TYPE.AREA_COMPLETE => FIRST_BEHAVIOR_AREA_COMPLETE,
            _ => FIRST_BEHAVIOR_RATESHOW,
        };
        var delay = _history.SinceInstall;
        // A first merge is timed in seconds and the others in minutes, with fractions cut off: 150
        // seconds gives DELAY_TIME_S 150 or DELAY_TIME_M 2. The argument's name changes with the
        // unit.
        Send(name, mmp: true, type == BEHAVIOR_TYPE.MERGED ? ("DELAY_TIME_S", (long)delay.TotalSeconds) : ("DELAY_TIME_M", (long)delay.TotalMinutes));
        Design(name);
    }

    /// <summary>
    /// Joins the name and the parts with colons, so NEWSLOT with 12 becomes "NEWSLOT:12". No parts
    /// gives the name alone.
    /// </summary>
    private static void Design(CUSTOM_EVENT name, params IEnumerable<object> parts) =>
        Services.GameAnalytics.Design(string.Join(':', parts.Prepend(name).Select(AsText)));

    /// <summary>The usual report: the event, and a design event made of its name and its values.</summary>
    private void Report(CUSTOM_EVENT name, bool mmp, params (string Name, object Value)[] args)
    {
        Send(name, mmp, args);
        // Only the values go in, in the order given, so reordering a caller's arguments changes
        // the id of its design event.
        Design(name, args.Select(static arg => arg.Value));
    }

    /// <summary>
    /// The enum member's name is the event name the services receive, so renaming a member starts a
    /// new event there.
    /// </summary>
    private void Send(CUSTOM_EVENT name, bool mmp, params (string Name, object Value)[] args) => LogCustomeEvent(name.ToString(), args, mmp);
}
