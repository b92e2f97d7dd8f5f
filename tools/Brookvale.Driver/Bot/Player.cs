using Brookvale.Game.Data;

namespace Brookvale.Driver.Bot;

/// <summary>
/// Plays the campaign from a first run, through the pointer and by what the screens show. It comes four times a day, closes the game in between,
/// and spends no jewels, takes no offer and asks for no advertisement.
/// </summary>
public sealed class Player(HeadlessGame game)
{
    /// <summary>Coarse, to be quick, yet fine enough for every animation to be seen through.</summary>
    public const float FrameSeconds = 0.1f;

    private const int StuckAfterDays = 4;

    private static readonly TimeSpan[] VisitTimes = [new(8, 0, 0), new(12, 30, 0), new(17, 0, 0), new(21, 30, 0)];

    public static QuestData.QuestArea LastArea { get; } = Enum.GetValues<QuestData.QuestArea>()[^1];

    public Journal Journal { get; } = new(game);

    /// <summary>The time at which to set the clock for a first run on some day.</summary>
    public static DateTimeOffset FirstVisitOn(DateTime day) => new(day.Date.Add(VisitTimes[0]).Ticks, TimeSpan.Zero);

    public void PlayTutorial()
    {
        game.FrameSeconds = FrameSeconds;
        game.Start();
        var follower = new TutorialFollower(game);
        follower.Moved += Journal.Observe;
        follower.PlayUntil();
    }

    /// <summary>Goes on from the tutorial until an area is complete.</summary>
    /// <exception cref="GameFault">The player is stuck, or the game logged a fault.</exception>
    public void PlayThrough(QuestData.QuestArea area)
    {
        PlayVisit(IsDone);
        while (!IsDone())
        {
            if (Journal.Day - Journal.QuestDays.Max > StuckAfterDays)
            {
                string wanted = string.Join(", ", BoardPlayer.QuestNeeds.Select(static need => need.Item));
                throw new GameFault($"No quest was done in {StuckAfterDays} days. Still wanted: {wanted}.\n{game.BoardText}");
            }

            ComeBack();
            PlayVisit(IsDone);
        }

        bool IsDone() => Journal.Areas.Count > (int)area;
    }

    /// <summary>Comes back for some more days, whatever there is to do.</summary>
    public void PlayOn(int days)
    {
        for (int visits = 0; visits < days * VisitTimes.Length; visits++)
        {
            ComeBack();
            PlayVisit(static () => false);
        }
    }

    private void PlayVisit(Func<bool> mustStop)
    {
        bool isEvening = game.Clock.GetUtcNow().TimeOfDay >= VisitTimes[^1];
        bool hasDoneItsBit = Journal.QuestDays.Contains(Journal.Day) || !BoardPlayer.QuestNeeds.Any();
        new Visit(game, Journal, mustStop).Play(goesToFair: isEvening && hasDoneItsBit);
    }

    private void ComeBack()
    {
        var now = game.Clock.GetUtcNow().TimeOfDay;
        game.Sounds.Clear();
        game.Restart(away: VisitTimes.FirstOrDefault(time => time > now, VisitTimes[0] + TimeSpan.FromDays(1)) - now);
        Journal.BeginVisit();
    }
}
