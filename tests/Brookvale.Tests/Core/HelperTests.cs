/*
 * Checks the weighted draw, the shortening of thousands and the wait for a condition, which runs
 * on the stage and is moved on by the rig's steps.
 */
using Brookvale.Game.Core;
using Brookvale.Tests.Data;

namespace Brookvale.Tests.Core;

public class HelperTests
{
    [Theory]
    [InlineData(0f, "one")]
    [InlineData(0.24f, "one")]
    [InlineData(0.25f, "three")]
    [InlineData(1f, "three")]
    public void AWeightedDrawAlwaysGivesAnElementThatHasWeight(float draw, string expected)
    {
        // The weights add up to 4, so a draw of 0.24 falls at 0.96, within "one", and 0.25 at 1,
        // where "three" begins. The weightless ends guard draws 0 and 1.
        var pick = new Probability<string>();
        pick.Add("never", 0);
        pick.Add("one", 1);
        pick.Add("three", 3);
        pick.Add("never", 0);

        Assert.Equal(expected, pick.Get(draw));
    }

    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(12345, "12.3K")]
    public void ThousandsAreShortened(int number, string expected) => Assert.Equal(expected, NumbericFormatter.FormatNumberK(number));

    [Fact]
    public void WaitingForAConditionStartsAgainWhenItBreaks()
    {
        using var rig = new DataRig();
        var holds = true;
        var wait = Stage.Current.Root.Run(Utils.WaitFor(() => holds, 1));
        void Pass(int tenths) => Enumerable.Range(0, tenths).ToList().ForEach(_ => rig.Step(0.1f));

        // Twice 0.8 seconds is more than the second asked for, but not in one stretch.
        Pass(8);
        holds = false;
        Pass(1);
        holds = true;
        Pass(8);
        Assert.False(wait.IsDone);
        Pass(6);
        Assert.True(wait.IsDone);
    }
}
