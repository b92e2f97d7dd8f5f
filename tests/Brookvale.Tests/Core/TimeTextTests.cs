/*
 * Checks how moments are stored as text and compared with the rig's clock, across changes of
 * summer time and for text that holds no moment.
 */
using Brookvale.Game.Core;
using Brookvale.Tests.Data;

namespace Brookvale.Tests.Core;

public class TimeTextTests
{
    [Fact]
    public void BothFormsAreStoredExactlyAndReadAsWallTime()
    {
        using var rig = new DataRig();

        // The rig starts at midnight UTC, nine hours behind its wall time. This is the tick count
        // of that moment less 2^63, as DateTime.ToBinary writes local times; calendar dates keep
        // plain ticks.
        Assert.Equal("-8584975396854775808", TimeText.Now);
        Assert.Equal(new DateTime(2024, 1, 1, 9, 0, 0), TimeText.Read(TimeText.Now));
        Assert.Equal("638396640000000000", TimeText.FromCalendar(new DateTime(2024, 1, 1)));
        Assert.Equal(TimeSpan.FromHours(-9), TimeText.Until("638396640000000000"));
        Assert.Equal(TimeSpan.FromHours(15), TimeText.Left(TimeText.NextMidnight));
    }

    [Theory]
    [InlineData(3, 31)]
    [InlineData(10, 27)]
    public void AShortWaitKeepsItsLengthWhenTheClocksChange(int month, int day)
    {
        // The clocks change one minute in, at 01:00 UTC. Subtracting wall times would be an hour
        // off.
        using var rig = new DataRig(new DateTimeOffset(2024, month, day, 0, 59, 0, TimeSpan.Zero), ZoneWithSummerTime());
        var deadline = TimeText.AfterSeconds(120);

        Assert.Equal(TimeSpan.FromSeconds(120), TimeText.Until(deadline));
        rig.Time.Advance(TimeSpan.FromSeconds(90));
        Assert.Equal(TimeSpan.FromSeconds(30), TimeText.Until(deadline));
    }

    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("9223372036854775807")]
    [InlineData("-1")]
    public void WhatIsNoMomentCountsAsUnset(string text)
    {
        using var rig = new DataRig();

        Assert.Null(TimeText.Read(text));
        // Unset text counts as past, yet not as reached, so the two are not interchangeable.
        Assert.True(TimeText.IsUnsetOrPast(text));
        Assert.False(TimeText.IsAhead(text) || TimeText.IsReached(text));
    }

    /// <summary>One hour ahead of UTC, and two from 01:00 UTC on 31 March to 01:00 UTC on 27 October.</summary>
    private static TimeZoneInfo ZoneWithSummerTime()
    {
        // Transitions are given in the wall time before the change: 02:00 at UTC+1 and 03:00 at
        // UTC+2 are both 01:00 UTC.
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date,
            DateTime.MaxValue.Date,
            TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 31),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 27));
        return TimeZoneInfo.CreateCustomTimeZone("Central", TimeSpan.FromHours(1), null, null, null, [summer]);
    }
}
