/*
 * Samples a headless game frame by frame to check the looping animations around the bonus button,
 * and checks how one screen hands over to the next. The first test collects halo rotation, card
 * shine and badge height once per frame, and Periods turns each list into the seconds between
 * restarts. The second captures the state at the moment the switch calls back and compares it with
 * the state after settling.
 */
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Tests.Shell;

public sealed class CommonViewsTests
{
    [Fact]
    public void TheHaloTurnsInTwoAndAHalfSecondsTheShineSweepsAndRestsAndTheBadgeHops()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial());
        BonusItem.main.AddBonusItem("Gold", 2, GameModeKey.MAIN);
        game.EnterBoard();
        var bonus = game.Find("Bonus").Tree().OfType<Sprite>().ToList();
        var (halo, card, badge) = (bonus.First(static sprite => sprite.Get<HaloAnimation>() is not null), bonus.First(static sprite => sprite.Get<ShinyEffect>() is not null), game.Find("Badge"));

        var (turns, shine, hops) = (new List<float>(), new List<float>(), new List<float>());
        // The sample has to span at least two restarts of the slowest loop, the four-second shine,
        // or Periods fails.
        for (int frame = 0; frame < 720; frame++)
        {
            game.Step();
            turns.Add(halo.Rotation);
            shine.Add(card.Shine);
            hops.Add(badge.Position.Y);
        }

        Assert.All(Periods(game, turns, static (before, after) => after < before), static seconds => Assert.Equal(2.5, seconds, 0.05));
        Assert.All(Periods(game, shine, static (before, after) => before == 0 && after > 0), static seconds => Assert.Equal(4, seconds, 0.05));
        var sweeps = string.Concat(shine.Select(static value => value is > 0 and < 1 ? 'S' : '.')).Split('.', StringSplitOptions.RemoveEmptyEntries);
        // The first and last sweeps may be cut off by the edges of the sample, so they are
        // dropped. Assert.All passes on an empty list, hence the check that some remain.
        Assert.NotEmpty(sweeps[1..^1]);
        Assert.All(sweeps[1..^1], sweep => Assert.Equal(2, sweep.Length * (double)game.FrameSeconds, 0.05));
        Assert.InRange(hops.Max(), 25, 30);
        Assert.All(Periods(game, hops, static (before, after) => before == 0 && after > 0), static seconds => Assert.Equal(2, seconds, 0.05));
    }

    [Fact]
    public void TheCurtainHandsOverWhileItIsStillUpAndTheMusicTurnsAfterwards()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial()).EnterBoard();
        game.Wait(1);
        (bool Switching, string Track)? seen = null;
        UIAssistant.main.SwitchViewToMain(() => seen = (UIAssistant.main.IsSwitching(), AudioAssistant.main.currentTrack));
        game.Settle();

        // Had the callback not run, seen would still be null and this would fail.
        Assert.Equal((true, AudioAssistant.MUSIC_InGame), seen);
        Assert.Equal((false, AudioAssistant.MUSIC_Main), (UIAssistant.main.IsSwitching(), AudioAssistant.main.currentTrack));
    }

    // The seconds between the frames at which a looping value starts over.
    private static List<double> Periods(HeadlessGame game, List<float> values, Func<float, float, bool> startsOver)
    {
        var starts = Enumerable.Range(1, values.Count - 1).Where(i => startsOver(values[i - 1], values[i])).ToList();
        // Without two starts the result would be empty, and the callers' Assert.All would pass
        // without checking anything.
        Assert.True(starts.Count >= 2, "It does not loop.");
        return [.. starts.Zip(starts.Skip(1), (first, next) => (next - first) * (double)game.FrameSeconds)];
    }
}
