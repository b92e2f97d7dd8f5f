/*
 * Walks to the game's screens and back out again, using a table that holds a way in, an optional
 * exit button and the screen expected afterwards. One test compares the table and the name
 * constants with the nodes of the screen flow, so a new screen without a route fails. The other
 * runs once per table entry and makes two visits, leaving once by a button and once by the back
 * key. The helpers below build the saves and the steps that the routes share.
 */
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;
using Brookvale.Game.Village;

namespace Brookvale.Tests.Shell;

/// <summary>Every screen has a way in for a player, and a way out by the mouse and by the back key.</summary>
public sealed class ScreenTests
{
    /// <summary>
    /// Both dates must stay above Routes. Static fields are initialised in textual order, and
    /// building Routes already calls Player and WithWolfUntil, which would otherwise read default
    /// dates.
    /// </summary>
    private static readonly DateTime Past = new(2000, 1, 1);
    /// <summary>
    /// This has to lie after the game's clock, since it keeps the apple and wolf events running.
    /// </summary>
    private static readonly DateTime Tomorrow = new(2030, 5, 7);

    /// <summary>
    /// The key is the name the game reports for the screen, and also the prefix of its default
    /// close button. LeadsBackTo is where the player ends up, which need not be the previous
    /// screen: ResetGameAlert is opened from ResetGame but returns to Settings.
    /// </summary>
    private static readonly Dictionary<string, Route> Routes = new()
    {
        ["InGame"] = new("Decoration", Clicks("Play"), WayOut: "InGame/Exit"),
        ["EventApple"] = new("Decoration", Clicks("AppleEvent"), WayOut: "EventApple/Exit"),
        ["Exit"] = new("Decoration", static game => game.Start(Player()).Back()),
        ["Level"] = new("Decoration", Clicks("Hud/Level")),
        ["Energy"] = new("Decoration", Clicks("Hud/Energy")),
        ["EnergyPack"] = new("InGame", Clicks(Player().Wallet(0, 0, energy: 0), "Play", "Hud/Energy", "Energy/Close")),
        ["Store"] = new("Decoration", Clicks("Hud/Gold")),
        ["EventAppleStore"] = new("EventApple", Clicks("AppleEvent", "StoreButton")),
        ["StarterPack"] = new("Decoration", Clicks("StarterButton")),
        ["SpecialPack"] = new("Decoration", Clicks("SpecialButton")),
        ["RemoveAds"] = new("Decoration", Clicks("RemoveAdsButton")),
        ["BoardExpandPack"] = new("InGame", Clicks("Play", "ExpandButton")),
        ["Inventory"] = new("InGame", Clicks("Play", "InventoryButton")),
        ["TechTreeView"] = new("InGame", OnItemCard("Info")),
        ["AlertItem"] = new("InGame", OnItemCard("Sell")),
        ["TaskList"] = new("Decoration", Clicks("BottomRow/Quests")),
        ["Task"] = new("Decoration", static game => game.Start(SaveFile.AfterTutorial(quests: 9)).OpenQuest(1045)),
        ["RatePopup"] = new("Decoration", FinishFirstArea),
        ["Collections"] = new("Decoration", Clicks("CollectionsButton")),
        ["DecoList"] = new("Decoration", Clicks("Decorations")),
        ["EventAppleGuide"] = new("DecoList", Clicks("Decorations", "DecoList/Info")),
        ["DecoChoice"] = new("Decoration", HoldADecoration, WayOut: "DecoChoice/Back"),
        ["WolfEventStart"] = new("Decoration", Clicks(Player().Deadline(TimeKey.EventWolfCoolTime, Past))),
        ["WolfEventIn"] = new("Decoration", Clicks(WithWolfUntil(Tomorrow), "WolfEvent")),
        ["WolfEventEnd"] = new("Decoration", Clicks(WithWolfUntil(Past), "WolfEvent")),
        ["Settings"] = new("Decoration", Clicks("Hud/Settings")),
        ["InputMyID"] = new("Settings", Clicks("Hud/Settings", "Settings/Rename")),
        ["ResetGame"] = new("Settings", Clicks("Hud/Settings", "Settings/Reset")),
        ["ResetGameAlert"] = new("Settings", Clicks("Hud/Settings", "Settings/Reset", "ResetGame/Confirm")),
        ["DeleteAccount"] = new("Settings", Clicks("Hud/Settings", "Settings/Delete")),
        ["DeleteAccountAlert"] = new("Settings", Clicks("Hud/Settings", "Settings/Delete", "DeleteAccount/Confirm")),
        ["DeleteAccountDone"] = new("Settings", Clicks("Hud/Settings", "Settings/Delete", "DeleteAccount/Confirm", "DeleteAccountAlert/Confirm")),
    };

    public static TheoryData<string> Screens => [.. Routes.Keys];

    [Fact]
    public void NoScreenLacksARouteAndNoNameLeadsNowhere()
    {
        using var game = new HeadlessGame().Start(Player());
        var nodes = UIAssistant.main.Flow.Nodes;

        // Only the decoration screen and the start node may lack a route. The names are sorted
        // before comparing, so the expected pair must be in sorted order too.
        Assert.Equal([UIAssistant.NODE_NAME_DECORATION, StartPoint.NodeName], nodes.Select(static node => node.Name).Except(Routes.Keys).Order());
        // The check runs one way: a constant must name an existing node, but a node needs no
        // constant.
        Assert.Empty(Constants("NODE_NAME_").Except(nodes.Select(static node => node.Name)));
        Assert.Empty(Constants("SIGNAL_NAME_").Except(nodes.Select(static node => node.Signal)));

        // Reads the constants by reflection, so a new one with either prefix is checked without
        // being listed here. Passing null to GetValue works because the matching fields are
        // static.
        static IEnumerable<string?> Constants(string prefix) => typeof(UIAssistant).GetFields()
            .Where(field => field.Name.StartsWith(prefix, StringComparison.Ordinal))
            .Select(static field => (string?)field.GetValue(null));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void AScreenIsReachedAndLeftByTheMouseAndByTheBackKey(string screen)
    {
        var route = Routes[screen];
        VisitAndLeave(game => game.Tap(route.WayOut ?? $"{screen}/Close"));
        VisitAndLeave(static game => game.Back());

        // Each visit starts a new game, so the second does not inherit the state that the first
        // one left.
        void VisitAndLeave(Action<HeadlessGame> leave)
        {
            using var game = new HeadlessGame();
            route.WayIn(game);
            game.WaitUntil(() => game.Screen == screen);
            game.Settle();
            // Texts are checked here, while the screen is open and has come to rest.
            Assert.Empty(TextFaults.In(game.Stage));

            leave(game);
            game.Settle();
            game.Step();

            Assert.Equal(route.LeadsBackTo, game.Screen);
            // Being on the right screen is not enough, as something left on top could still block
            // it. The screen's own close button must be reachable, or the settings button where
            // there is none.
            Assert.True(game.CanReach(game.Find(game.Sees($"{game.Screen}/Close") ? $"{game.Screen}/Close" : "Hud/Settings")));
        }
    }

    /// <summary>
    /// The chip at (3, 3) is the one OnItemCard taps, so the two positions must change together.
    /// </summary>
    private static SaveFile Player() =>
        SaveFile.AfterTutorial(quests: 20).Level(6).Deadline(TimeKey.EventApple, Tomorrow).Chip(3, 3, "GardenToolbox_05");

    /// <summary>
    /// The end date alone decides which screen the wolf button opens: WolfEventIn before it has
    /// passed, WolfEventEnd after.
    /// </summary>
    private static SaveFile WithWolfUntil(DateTime end) =>
        Player().Deadline(TimeKey.EventWolf, end).Set(ProfileAssistant.keyEventData, new { EventWolfCoin = 40, EventWolfIndex = 0 });

    private static Action<HeadlessGame> Clicks(params string[] buttons) => Clicks(Player(), buttons);

    /// <summary>
    /// The save is created when Routes is built and captured here, so both visits of a screen start
    /// from the same SaveFile object.
    /// </summary>
    private static Action<HeadlessGame> Clicks(SaveFile save, params string[] buttons) => game =>
    {
        game.Start(save);
        foreach (string button in buttons)
        {
            game.Open(button);
            game.Step();
        }
    };

    private static Action<HeadlessGame> OnItemCard(string button) => game =>
    {
        // The tap selects the chip, and the card with its buttons is given half a second to
        // appear.
        game.Start(Player()).EnterBoard().TapCell(3, 3);
        game.Wait(0.5);
        game.Tap($"ItemCard/{button}");
    };

    private static void FinishFirstArea(HeadlessGame game)
    {
        // The rating popup follows a completed area, so quest 1045 is claimed first and the
        // completion view closed by hand.
        game.StartReadyFor(1045, SaveFile.AfterTutorial(quests: 9)).ClaimAtMarker(1045);
        game.WaitUntil(() => game.Sees("CompleteArea"));
        game.Wait(4);
        game.Tap("CompleteArea/Close");
    }

    private static void HoldADecoration(HeadlessGame game)
    {
        var spot = game.Start(Player()).Find("Deco_CozyHouse_0/DecoKeyPoint");
        // The camera has to move first, because the press below uses the spot's position on the
        // screen.
        DecorationCamera.main.MoveToArea(spot.WorldPosition);
        game.Press(spot.ScreenPosition);
        // The press is held until the tray shows. Releasing earlier would make it a tap instead of
        // a hold.
        game.WaitUntil(() => game.Sees("DecoChoice/Tray"));
        game.Release();
        game.Wait(0.5);
    }

    /// <param name="WayOut">The button that leaves the screen; none for its close button.</param>
    private sealed record Route(string LeadsBackTo, Action<HeadlessGame> WayIn, string? WayOut = null);
}
