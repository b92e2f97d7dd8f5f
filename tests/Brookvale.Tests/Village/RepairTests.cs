/*
 * Plays quest repairs in the village of a headless game and checks what is shown, what is paid and
 * what outlasts a restart. Several tests open a save that is ready for one quest, claim it at its
 * marker and then step or wait while the messy drawing gives way to the repaired one. Others call
 * the village's CompleteQuest directly, or start from a save whose quests are already done. The
 * two helpers read singletons of the running game, so a test uses them only once its game has
 * started.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;
using Brookvale.Game.Village;

namespace Brookvale.Tests.Village;

public sealed class RepairTests
{
    private static IQuest Quests => DataAssistantS.Instance.questData;

    /// <summary>
    /// Counts the copies of one item waiting in the main board's bonus queue. Nothing here takes
    /// them out, so the count shows both a missing reward and one paid twice.
    /// </summary>
    private static int AreaRewards => BonusItem.main.GetBonusItems(GameModeKey.MAIN).Count(static item => item == new ItemKey("TimeSkip", 4));

    /// <summary>
    /// Runs one repair per motion and looks at it twice: at the first moment when the repaired
    /// drawing shows, and again when all has come to rest.
    /// </summary>
    [Theory]
    [InlineData("InPlace")]
    [InlineData("Move_To_Up")]
    [InlineData("Move_To_Down")]
    [InlineData("Move_To_Left")]
    [InlineData("Move_To_Right")]
    [InlineData("To_Left_Right")]
    [InlineData("Fade")]
    [InlineData("Fill/To_Left")]
    [InlineData("Fill/None")]
    [InlineData("Scale_Y_Axis")]
    [InlineData("CloudAnim")]
    public void EveryMotionClearsTheMessAndLeavesTheRepairAsItWasDrawn(string motion)
    {
        using var game = new HeadlessGame().StartReadyFor(1020, SaveFile.AfterTutorial(quests: 4));
        var spot = game.Find("Quest_1020");
        var (leaving, arriving) = (spot.GetAll<DecorationAnimation>().First(), spot.GetAll<DecorationAnimation>().Last());
        leaving.SetAnimType(motion);
        // The cloud is set on the leaving side alone; the other motions are set on both sides.
        arriving.SetAnimType(motion == "CloudAnim" ? "" : motion);
        // The list is taken before the claim, so the same sprites are looked at once the repair
        // has begun.
        var messy = spot.Child("Messy")!.Children.OfType<Sprite>().ToList();

        game.ClaimAtMarker(1020);
        Assert.True(UIAssistant.main.IsInputBlocked);
        game.WaitUntil(() => game.Sees("Quest_1020/Repaired"));
        // A motion may hide a sprite by alpha or by fill, so their product is judged: alpha 1 with
        // fill 0.2 gives 0.2 and passes.
        Assert.All(messy, static sprite => Assert.True(sprite.Alpha * sprite.Fill < 0.3f));
        // One repaired sprite must still be wholly hidden, which shows that the new drawing
        // arrives after the old one has left and does not pop in.
        Assert.Contains(Repaired(), static sprite => sprite.Alpha * sprite.Fill == 0);

        game.Settle();
        game.Wait(1);
        Assert.All(Repaired(), static sprite =>
        {
            // Exact values are asked for here, so a motion has to end on its target and not merely
            // near it.
            Assert.Equal((1, 1, Vector2.One), (sprite.Alpha, sprite.Fill, sprite.Scale));
            Assert.True(Vector2.Distance(sprite.Drawing.Point, sprite.Position) < 0.001f);
        });
        Assert.Contains("Repaired", game.Sounds);
        // A reachable marker for the next quest shows that the input block seen after the claim
        // has been lifted.
        Assert.True(game.CanReach(game.Find("Quest_1030/Marker")));
        Assert.Equal(0, AreaRewards);

        IEnumerable<VillageSprite> Repaired() => spot.Child("Repaired")!.Children.OfType<VillageSprite>();
    }

    [Fact]
    public void SpritesThatShareANodeLeaveTogether()
    {
        using var game = new HeadlessGame().StartReadyFor(1020, SaveFile.AfterTutorial(quests: 4));
        var messy = game.Find("Quest_1020").Child("Messy")!;
        var pair = messy.Children.OfType<Sprite>().Take(2).ToList();
        // Two messy sprites are moved under a new node. Their world position is read before the
        // move and written back after it, so they stay where they were whatever their new parent's
        // place.
        var group = messy.Add(new Node { Name = "Pair" });
        foreach (var sprite in pair)
        {
            var at = sprite.WorldPosition;
            group.Add(sprite);
            sprite.WorldPosition = at;
        }

        game.ClaimAtMarker(1020);
        List<(float First, float Second)> fades = [];
        // Steps frame by frame, because waiting for the end would miss the alphas in between.
        while (!game.Sees("Quest_1020/Repaired"))
        {
            game.Step();
            fades.Add((pair[0].Alpha, pair[1].Alpha));
        }

        Assert.All(fades, static fade => Assert.Equal(fade.First, fade.Second, 0.001f));
        // Without this check the one above would also pass if the list were empty or both sprites
        // vanished in a single frame.
        Assert.Contains(fades, static fade => fade.First is > 0.3f and < 0.9f);
        // Walks the whole tree, since the pair are no longer direct children of the messy node.
        Assert.All(messy.Tree().OfType<Sprite>(), static sprite => Assert.True(sprite.Alpha * sprite.Fill < 0.3f));
    }

    [Fact]
    public void TheLastQuestOfAnAreaIsCelebratedAndBringsItToLife()
    {
        using var game = new HeadlessGame().StartReadyFor(1045, SaveFile.AfterTutorial(quests: 9));
        Assert.DoesNotContain(game.Find("CozyHouse").GetAllInTree<DynamicDecoAnim>(), static prop => prop.GetIsPlaying);

        game.ClaimAtMarker(1045);
        game.WaitUntil(static () => !UIAssistant.main.IsInputBlocked);
        Assert.True(game.Sees("CompleteArea"));
        // This close and the Back after it come as soon as the input is free and must have no
        // effect: four seconds later the celebration still stands over the village.
        game.Tap("CompleteArea/Close");
        game.Back();
        game.Wait(4);
        Assert.Contains("Cosy Cottage", game.Texts("CompleteArea"));
        Assert.Equal("Decoration", game.Screen);

        // The same tap now works. It closes the celebration and lets the rating popup come.
        game.Tap("CompleteArea/Close");
        game.WaitUntil(() => game.Screen == "RatePopup");
        Assert.False(game.Sees("CompleteArea"));
        Assert.Equal(1, AreaRewards);
        Assert.NotEqual(0, game.Find("Quest_1045/AppleTree").Rotation);
    }

    [Fact]
    public void ClosingTheGameDuringARepairLosesNothingAndPaysNothingTwice()
    {
        using var game = new HeadlessGame().StartReadyFor(1045, SaveFile.AfterTutorial(quests: 9));
        game.ClaimAtMarker(1045);

        // No time passes between the claim and the restart, so the repair is cut off at its start.
        // The finished quest and its one reward must still be there afterwards, without a second
        // celebration.
        game.Restart();
        game.Wait(4);

        Assert.True(game.Sees("Quest_1045/Repaired") && !game.Sees("Quest_1045/Messy") && !game.Sees("CompleteArea"));
        Assert.Equal(1, AreaRewards);
        Assert.NotEqual(0, game.Find("Quest_1045/AppleTree").Rotation);
        Assert.True(game.Sees("Quest_1025/smoke"));
    }

    /// <summary>
    /// The save has twenty quests done but an empty list of rewarded areas, so two finished areas
    /// are still owed their celebration and reward.
    /// </summary>
    [Fact]
    public void AreasThatWereNeverRewardedAreCelebratedInTurnBeforeTheOffers()
    {
        using var game = new HeadlessGame().Start(
            new SaveFile().Tutorial("END").Level(4)
                .QuestsDone(20)
                .Set(ProfileAssistant.keyQuestCompleteAreaList, "[]")
                .Deadline(TimeKey.EventWolfCoolTime, new DateTime(2100, 1, 1)));
        // The order of this array is the order in which the celebrations must come.
        foreach (string area in (string[])["CozyHouse", "Barn"])
        {
            game.Wait(3);
            Assert.Contains(LocalizationAssistant.Text($"AREA_NAME_{area}"), game.Texts("CompleteArea"));
            Assert.Equal("Decoration", game.Screen);
            game.Tap("CompleteArea/Close");
        }

        game.WaitUntil(() => game.Screen == "StarterPack");
        // Another view is opened over the first offer. The first Back leaves that view, the second
        // leaves the offer, and only then may the next offer appear.
        UIAssistant.ShowTechTree(new ItemKey("Wood", 1));
        game.Settle();
        Assert.Equal("TechTreeView", game.Screen);
        game.Back();
        game.Back();
        game.WaitUntil(() => game.Screen == "SpecialPack");
        Assert.Equal(2, AreaRewards);
        Assert.Equal(["CozyHouse", "Barn"], Quests.GetCompleteAreaList());
    }

    [Fact]
    public void AQuestWithNeitherSpotNorMarkerStillFreesTheInput()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial());

        // The quest is made up on the spot and has no node in the village to animate, so
        // completion has to finish without one.
        DecorationAssistant.main.CompleteQuest(new QuestInfo { Id = 7 });

        game.Settle(seconds: 1);
        Assert.True(game.Sees("Marker"));
    }

    [Fact]
    public void TheAppleQuestStartsTheEventEachTimeAndExplainsItOnce()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial(quests: 20));
        // The first round must end on the guide and the second, 3.1 days later, in the plain
        // village. Both must find the event running and no area reward paid.
        foreach (string screen in (string[])["EventAppleGuide", "Decoration"])
        {
            DecorationAssistant.main.CompleteQuest(Quests.GetQuestInfo(9000)!);
            game.Settle();
            Assert.True(ProfileAssistant.main.IsEventAppleTime());
            Assert.Equal((screen, 0), (game.Screen, AreaRewards));

            UIAssistant.main.GoBack();
            game.Pass(TimeSpan.FromDays(3.1));
        }
    }
}
