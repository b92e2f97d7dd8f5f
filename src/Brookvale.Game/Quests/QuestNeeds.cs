using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>How far a quest's needs are met, as every quest screen shows it.</summary>
public static class QuestNeeds
{
    extension(QuestInfo quest)
    {
        public bool AllNeedsMet => quest.Needs.All(need => quest.Meets(need));

        /// <summary>The picture of the first need that is still unmet.</summary>
        public Picture? WantedPicture
        {
            get
            {
                foreach (var need in quest.Needs)
                {
                    if (!quest.Meets(need))
                    {
                        return need.Picture;
                    }
                }

                return quest.Needs is [var first, ..] ? first.Picture : null;
            }
        }

        /// <summary>The event coins that the player holds, or the board items counted for the need.</summary>
        public int Held(QuestNeed need) => need.IsEventCoin
            ? UserProfile.Current.user_event_apple_coin
            : Math.Min(need.Count, quest.matchedItems.GetValueOrDefault(need.Item));

        public bool Meets(QuestNeed need) => quest.Held(need) >= need.Count;

        public string ProgressText(QuestNeed need) => $"{quest.Held(need)}/{need.Count}";
    }

    extension(QuestNeed need)
    {
        public Picture? Picture => need.IsEventCoin ? Picture.Get("icons/apple_coin") : ItemArt.Of(need.Item);

        /// <summary>Opens the screen that tells where the thing comes from.</summary>
        public void ShowInfo()
        {
            if (need.IsEventCoin)
            {
                UIAssistant.Show(UIAssistant.SIGNAL_NAME_EVENT_APPLE_GUIDE);
            }
            else
            {
                UIAssistant.ShowTechTree(need.Item);
            }
        }
    }
}
