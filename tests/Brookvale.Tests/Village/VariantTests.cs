/*
 * Checks how a player tries, buys and keeps one of several looks for a spot in the village. The
 * chooser is reached by a finished quest, by a long press on the spot or from the priced list. Its
 * tray must have come up before a card is tapped, which is what AwaitTray is for; Try then taps a
 * card and checks that its look alone is shown. Two further tests press spots across a village
 * with 180 quests done and compare the place of the shared gauge.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;
using Brookvale.Game.Village;

namespace Brookvale.Tests.Village;

public sealed class VariantTests
{
    /// <summary>
    /// The name of the spot's node, and the stem of its looks' names: the table is
    /// Deco_CozyHouse_0_1. The same names serve as card names in the tray and the list and as keys
    /// in the save.
    /// </summary>
    private const string Spot = "Deco_CozyHouse_0";
    private const string Table = Spot + "_1";
    private const string Pond = Spot + "_2";
    private const string Well = Spot + "_3";

    [Fact]
    public void TheFirstChoiceIsFreeAndIsKept()
    {
        using var game = new HeadlessGame().StartReadyFor(1015, SaveFile.AfterTutorial(quests: 3));
        game.ClaimAtMarker(1015);
        AwaitTray(game);
        // Before the first choice no look is active and the tray has no way out, so the player has
        // to try one.
        Assert.Empty(Looks(game));
        Assert.False(game.Sees("DecoChoice/Apply") || game.Sees("DecoChoice/Back"));

        Try(game, "Base");
        Assert.True(game.Sees("Quest_1015/Repaired"));
        Try(game, Pond);
        game.Open("DecoChoice/Apply");
        Assert.True(game.Sees("Quest_1020/Marker"));
        // This sound accompanies a purchase, as the priced test below shows, so its absence marks
        // the choice as free.
        Assert.DoesNotContain("FlowerFirework", game.Sounds);

        // The looks are read after a restart, so the choice must have come from the save and not
        // from the scene.
        game.Restart();
        Assert.Equal([Pond], Looks(game));
        Assert.False(game.Sees("Quest_1015/Repaired"));
    }

    /// <summary>
    /// The first two rows bracket the time needed: 1.5 seconds is too short and 1.7 is enough. The
    /// third slides the pointer by 12, which cancels the press, and the last has one quest too few
    /// for the spot to be open.
    /// </summary>
    [Theory]
    [InlineData(4, 1.5, 0, "Decoration")]
    [InlineData(4, 1.7, 0, "DecoChoice")]
    [InlineData(4, 1.7, 12, "Decoration")]
    [InlineData(3, 1.7, 0, "Decoration")]
    public void ALongAndSteadyPressOpensAnUnlockedSpot(int questsDone, double seconds, float slide, string screen)
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial(questsDone));
        Hold(game, seconds, slide);

        Assert.Equal(screen, game.Screen);
        Assert.False(game.Sees("DecoLongClickGauge"));
    }

    // Spots overlap, and some are known by the figure that they dress; the spots share one look at each press, and it must still
    // fill the gauge of the spot pressed, at its figure where it has one.
    [Fact]
    public void APressFillsTheGaugeOfTheSpotUnderIt()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial(180));
        // Nodes without the controller give null, which OfType drops.
        var spots = game.Stage.Root.Tree().Select(static node => node.Get<ChoiceDecoController>()).OfType<ChoiceDecoController>().ToList();
        var gauge = DecorationAssistant.main.DecoLongClickGauge.Node;
        int pressed = 0;
        foreach (var spot in spots)
        {
            var at = spot.GetGaugeTr();
            // The camera is brought to the gauge's place first, since the screen position used
            // below depends on where the camera stands.
            DecorationCamera.main.MoveToArea(at.WorldPosition);
            game.Wait(0.1);
            // A press here would land on a button or panel instead of the village, so the spot is
            // passed over and not counted.
            if (game.Stage.Pointer.IsOverInterface(at.ScreenPosition))
            {
                continue;
            }

            game.Press(at.ScreenPosition);
            // Long enough for the gauge to show, yet well short of the hold that opens the
            // chooser, so the loop stays in the village.
            game.Wait(0.6);
            Assert.True(gauge.ActiveInTree, $"No gauge at {spot.GetDecoKey}.");
            Assert.Equal(at.WorldPosition, gauge.WorldPosition);
            game.Release();
            game.Wait(0.3);
            pressed++;
        }

        // Makes sure that the village holds at least one spot whose gauge hangs on another node;
        // otherwise that case would go untested.
        Assert.Contains(spots, static spot => spot.GetGaugeTr().Parent != spot.Node);
        // Guards against a loop that skips nearly everything. With 9 spots the division gives 4,
        // so at least 5 must have been pressed.
        Assert.True(pressed > spots.Count / 2, $"{pressed} of {spots.Count} spots could be pressed.");
    }

    // Where spots overlap, a press goes to the one whose gauge stands nearest to it.
    [Fact]
    public void APressWhereSpotsOverlapFillsTheGaugeOfTheNearest()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial(180));
        var spots = game.Stage.Root.Tree().Select(static node => node.Get<ChoiceDecoController>()).OfType<ChoiceDecoController>().ToList();
        // Tries a grid around each gauge: offsets from -6 to 6 divided by 4, so 1.5 units either
        // way in steps of 0.25. A point is kept if two or more spots cover it and the nearest wins
        // by over 0.05: distances 0.40 and 0.50 are kept, 0.40 and 0.44 are too close to call.
        var overlaps = (
            from spot in spots
            from x in Enumerable.Range(-6, 13)
            from y in Enumerable.Range(-6, 13)
            let point = spot.GetGaugeTr().WorldPosition + new Vector2(x, y) / 4
            let covering = spots.Where(other => other.Node.Get<DecoLongClick>()!.Covers(point)).Select(other => (other, away: Vector2.Distance(other.GetGaugeTr().WorldPosition, point))).OrderBy(static other => other.away).ToList()
            where covering.Count >= 2 && covering[1].away > covering[0].away + 0.05f
            select (point, nearest: covering[0].other)).ToList();
        var gauge = DecorationAssistant.main.DecoLongClickGauge.Node;
        var camera = game.Find("Areas").Camera!;
        int pressed = 0;
        // One point is enough for each spot that comes out nearest, so no spot is pressed twice.
        foreach (var (point, nearest) in overlaps.DistinctBy(static overlap => overlap.nearest))
        {
            DecorationCamera.main.MoveToArea(point);
            game.Wait(0.1);
            // A bare point has no node to ask for its screen position, so it is worked out from
            // the camera, after the camera has moved. At 100 pixels to the unit, a point 2 units
            // to the right of the camera lands 200 pixels right of the middle.
            var screen = (point - camera.Position) * camera.PixelsPerUnit + Display.Size / 2;
            if (game.Stage.Pointer.IsOverInterface(screen))
            {
                continue;
            }

            game.Press(screen);
            game.Wait(0.6);
            Assert.True(gauge.ActiveInTree, $"No gauge at {nearest.GetDecoKey}.");
            Assert.Equal(nearest.GetGaugeTr().WorldPosition, gauge.WorldPosition);
            game.Release();
            game.Wait(0.3);
            pressed++;
        }

        Assert.True(pressed >= 3, $"{pressed} of {overlaps.Count} overlaps could be pressed.");
    }

    /// <summary>
    /// The save starts with the well in place. Two other looks are tried, so going back must
    /// restore the well and not the look tried just before.
    /// </summary>
    [Theory]
    [InlineData("Apply", "Base")]
    [InlineData("Back", Well)]
    [InlineData("the back key", Well)]
    public void OnlyApplyingKeepsATriedLookAndTheMarkersAlwaysComeBack(string wayOut, string look)
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial().Set(ProfileAssistant.keyPurchasedDeco, new Dictionary<string, int> { [Well] = 1 }));
        Hold(game, 1.7);
        AwaitTray(game);
        Assert.False(game.Sees("Marker"));
        Try(game, Table);
        Try(game, "Base");

        // The back key is not a button of the tray, so it is sent to the game itself.
        if (wayOut == "the back key")
        {
            game.Back();
        }
        else
        {
            game.Tap($"DecoChoice/{wayOut}");
        }

        game.Wait(1);
        Assert.Equal([look], Looks(game));
        Assert.True(game.Screen == "Decoration" && game.Sees("Marker"));
    }

    [Fact]
    public void ALookWithoutAnAnimationDoesNotHoldTheChooser()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial());
        // The pond is replaced by a bare node of the same name, which can be switched on but has
        // nothing to play. The chooser must still let the player leave.
        game.Find($"Areas/{Spot}").Child(Pond)!.Destroy();
        game.Find($"Areas/{Spot}").Add(new Node(Pond));
        Hold(game, 1.7);
        AwaitTray(game);

        Try(game, Pond);
        game.Open("DecoChoice/Back");

        Assert.Equal("Decoration", game.Screen);
    }

    /// <summary>
    /// The table costs 50: 60 coins leave 10, while 40 are too few, so nothing is taken and the
    /// base look returns.
    /// </summary>
    [Theory]
    [InlineData(60, 10, Table)]
    [InlineData(40, 40, "Base")]
    public void APricedLookIsBoughtFromTheListWithEnoughCoins(int coins, int coinsLeft, string look)
    {
        using var game = OpenPricedList(coins);
        game.Tap($"DecoList/{Table}");
        AwaitTray(game);
        // The look is shown on the spot before it is paid for, even when the coins will not do.
        Assert.Equal([Table], Looks(game));

        game.Tap("DecoChoice/Apply");
        game.Wait(1.5);
        if (look == "Base")
        {
            Assert.Contains("Alarm", game.Sounds);
            game.Open("DecoChoice/Back");
            Assert.Equal("DecoList", game.Screen);
        }

        // A purchase sounds three fireworks and a refusal none.
        Assert.Equal(look == Table ? 3 : 0, game.Sounds.Count(static sound => sound == "FlowerFirework"));
        Assert.Equal(coinsLeft, game.Profile.user_event_apple_coin);
        Assert.Equal([look], Looks(game));
    }

    [Fact]
    public void ALockedCardShowsWhatToBuyFirst()
    {
        using var game = OpenPricedList(coins: 999);
        game.Tap($"DecoList/{Well}");
        game.Wait(0.3);
        Assert.Equal("DecoList", game.Screen);
        // The alarm must hold a single picture, the pond's. The first node of its tree is passed
        // over.
        Assert.Equal([VillagePictures.Thumbnail(Pond)], game.Find("Alarm").Tree().Skip(1).OfType<Sprite>().Select(static sprite => sprite.Picture));

        // Buying the table is enough to free the well, though the alarm had shown the pond: the
        // well's need names the spot and not one of its looks.
        game.Tap($"DecoList/{Table}");
        AwaitTray(game);
        game.Open("DecoChoice/Apply");
        // With only the table bought, a long press gives a message instead of the chooser.
        Hold(game, 1.7);
        Assert.Contains("no other look", game.Texts("Alarm").Single());

        UIAssistant.Show("DecoList");
        game.Settle();
        Assert.True(game.Sees($"DecoList/{Table}/Owned") && !game.Sees($"DecoList/{Well}/Lock"));
    }

    [Fact]
    public void ACardChosenOverTheAppleBoardLeadsToTheVillageAndBackToTheList()
    {
        using var game = OpenPricedList(coins: 0);
        ProfileAssistant.main.ResetTimeData(TimeKey.EventApple);
        // The list is opened by the callback of the switch, so it lies over the apple board and
        // not over the village.
        UIAssistant.main.SwitchViewToGame(GameModeKey.EVENT_APPLE, static () => UIAssistant.Show("DecoList"));
        game.Settle();

        game.Tap($"DecoList/{Pond}");
        AwaitTray(game);
        Assert.Equal([Pond], Looks(game));

        game.Open("DecoChoice/Back");
        // The board must be gone from the trail, with the village now lying under the list.
        Assert.Equal(["Decoration", "DecoList"], UIAssistant.main.Flow.Trail.Select(static node => node.Name));
    }

    /// <summary>Prices the garden corner's looks; the well must wait until another has been bought.</summary>
    private static HeadlessGame OpenPricedList(int coins)
    {
        var game = new HeadlessGame().Start(SaveFile.AfterTutorial().Set(ProfileAssistant.keyUserEventAppleCoin, coins));
        // The prices go in after the game has started and before the list is shown, so the list is
        // built from them.
        InfoDecoDetail[] variants = [Priced(Table, 50), Priced(Pond, 30), Priced(Well, 90, Spot)];
        ((InfoDecoData)DataAssistantS.Instance.decoData).UpdateInfoDecoDetail(variants.ToDictionary(static variant => variant.Key));
        UIAssistant.Show("DecoList");
        game.Settle();
        return game;

        static InfoDecoDetail Priced(string key, int price, params string[] needs) =>
            new() { Key = key, ThumbKey = key, CoinName = InfoDecoDetail.EventAppleCoin, Price = price, NeedCompleteDecoKey = needs };
    }

    /// <summary>
    /// The spot's first child is not one of the looks and is skipped. The result is empty while
    /// nothing has been chosen.
    /// </summary>
    private static IEnumerable<string> Looks(HeadlessGame game) =>
        game.Find($"Areas/{Spot}").Children.Skip(1).Where(static look => look.Active).Select(static look => look.Name);

    private static void AwaitTray(HeadlessGame game)
    {
        // The tray being visible is not enough for a tap, so a short pause follows.
        game.WaitUntil(() => game.Sees("DecoChoice/Tray"));
        game.Wait(0.3);
    }

    private static void Try(HeadlessGame game, string look)
    {
        game.Tap($"DecoChoice/{look}");
        game.Wait(0.5);
        Assert.Equal([look], Looks(game));
    }

    private static void Hold(HeadlessGame game, double seconds, float slide = 0)
    {
        // Presses a little off the spot's key point. The slide follows at once, so the whole hold
        // is spent at the moved place, and the release comes only after the given time.
        var point = game.Find($"{Spot}/DecoKeyPoint").ScreenPosition - new Vector2(0, 35);
        game.Press(point);
        game.Move(point + new Vector2(slide, 0));
        game.Wait(seconds);
        game.Release();
    }
}
