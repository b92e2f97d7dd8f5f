/*
 * Checks the interface from pointer input through layout to the flow between screens. Most tests
 * put nodes on the canvas of a fresh BareStage, drive it with taps, drags, waits or a resize, and
 * read back clicks, offsets, rectangles or open views. Labels are measured without joining the
 * canvas, and the input queue is tested with no stage at all. The expected numbers depend on the
 * bare stage's size and scale.
 */
namespace Brookvale.Tests.Engine;

public sealed class InterfaceTests
{
    private static readonly TextStyle Plain = new(40, Rgba.Black);

    [Fact]
    public void AClickNeedsAButtonThatIsUncoveredInteractableAndStillUnderThePointer()
    {
        using var stage = new BareStage();
        int clicks = 0;
        var button = stage.Canvas.Add(new Button("Go") { Size = new Vector2(200) });
        var cover = stage.Canvas.Add(new Node { Place = Place.Fill(), CatchesPointer = true });
        button.Clicked += () => clicks++;

        // A tap by name refuses a button that is covered, while a tap by position goes ahead and
        // lands on the cover.
        Assert.Throws<GameFault>(() => stage.Tap("Go"));
        stage.Tap(button.ScreenPosition);
        // With the cover beneath, the press reaches the button, but the release at (1, 1) is off
        // it, so no click comes.
        cover.Order = -1;
        stage.Drag(button.ScreenPosition, Vector2.One);
        button.Interactable = false;
        // This tap by name does not throw: the button is uncovered, and being disabled only keeps
        // it from clicking.
        stage.Tap("Go");
        Assert.Equal(0, clicks);

        button.Interactable = true;
        stage.Tap("Go");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AListScrollsByDragInertiaAndWheelAndADragIsNoClick()
    {
        using var stage = new BareStage();
        int clicks = 0;
        var rows = Enumerable.Range(0, 30).Select(i => new Button($"Row{i}") { Size = new Vector2(400, 100) }).ToList();
        rows.ForEach(row => row.Clicked += () => clicks++);
        var list = stage.Canvas.Add(new ScrollView(new Column().Holding(rows)) { Size = new Vector2(400, 500) });
        // Row 6 spans 600 to 700 from the top, below the 500 that the list shows.
        Assert.False(stage.CanReach(rows[6]));

        // Dragging by one row moves the list about 100; inertia then has to carry it past 160
        // during the wait.
        stage.Drag(rows[4].ScreenPosition, rows[3].ScreenPosition);
        Assert.InRange(list.Offset, 100, 150);
        stage.Wait(2);
        Assert.InRange(list.Offset, 160, 400);
        Assert.Equal(0, clicks);

        stage.Tap(stage.ScrollTo(rows[29]));
        // Thirty rows of 100 in a view of 500 leave 3000 - 500 = 2500 to scroll, so the last row
        // stops the list at its end. The one click is the tap's.
        Assert.Equal((1, 2500f), (clicks, list.Offset));
    }

    [Fact]
    public void AResizeLaysAnchoredAndStackedNodesOutAgain()
    {
        using var stage = new BareStage();
        var last = new Node { Size = new Vector2(100, 40) };
        stage.Canvas.Add(new Row { Place = Place.BottomRight(0, 0, 20, 20), Spacing = 10, Children = { new Node { Size = new Vector2(60) }, last } });
        // The canvas is drawn at half scale here: 100 by 40 becomes 50 by 20, and the right edge,
        // 480 + 50 = 530, lies 10 pixels (20 units) from the edge of a stage 540 wide.
        Assert.Equal(new Rect(480, 15, 50, 20), last.ScreenRect);

        stage.Stage.Resize(new Vector2(3000, 1920));

        // At full scale the right edge is 2880 + 100 = 2980, again 20 units from the edge, and the
        // height off the bottom doubles from 15 to 30.
        Assert.Equal(new Rect(2880, 30, 100, 40), last.ScreenRect);
    }

    [Theory]
    [InlineData("Hello", false, 40, false)]
    [InlineData("Hello <color=#ff0000>wide</color> <b>world</b>", false, 24, false)]
    [InlineData("Hello <color=#ff0000>wide</color> <b>world</b>", true, 40, false)]
    [InlineData("Pneumonoultramicroscopicsilico", true, 24, true)]
    public void TextWrapsThenShrinksThenOwnsUpToOverflowing(string text, bool wraps, float size, bool overflows)
    {
        using var stage = new BareStage();
        var layout = new Label(text, Plain with { Wraps = wraps }) { Size = new Vector2(215, 110) }.Layout;

        // The size may be off by up to 2, as the fit depends on measured letters. The long single
        // word has nowhere to break, so it shrinks and still overflows.
        Assert.Equal(size, layout.FontSize, 2f);
        Assert.Equal(overflows, layout.Overflows);
    }

    [Fact]
    public void AWrappedTextLeavesNoStrayWordOnItsLastLine()
    {
        using var stage = new BareStage();
        // Five units short of the whole line, so filling the first line greedily would leave one
        // word alone on the second.
        float nearlyAll = new Label("no no no no no no", Plain).Layout.Extent.X - 5;
        var layout = new Label("no no no no no no", Plain with { Wraps = true }) { Size = new Vector2(nearlyAll, 200) }.Layout;

        // Each word has one n, so counting them by height gives the words per line: three and
        // three.
        Assert.Equal(
            [3, 3],
            layout.Letters.ToArray().Where(static placed => placed.Letter.Code == 'n').CountBy(static placed => placed.At.Y).Select(static line => line.Value));
    }

    [Fact]
    public void TheFlowPilesPopupsHidesWhatAnExclusiveScreenCoversAndNeverLeavesItsBase()
    {
        using var stage = new BareStage();
        var flow = new FlowGraph("Show");
        foreach (var (name, kind) in new[] { ("Home", FlowKind.Base), ("Shop", FlowKind.Popup), ("Info", FlowKind.Popup), ("Pick", FlowKind.Exclusive) })
        {
            flow.Add(new FlowNode(name, kind, stage.Canvas.Add(new View("Test", name))));
        }

        (Action Move, string Open)[] steps =
        [
            (() => flow.Activate("Home"), "Home"),
            (() => flow.Send("Show", "Shop"), "Home Shop"),
            (() => flow.Send("Other", "Info"), "Home Shop"),
            (() => flow.Send("Show", "Pick"), "Pick"),
            (() => flow.Send("Show", "Info"), "Pick Info"),
            (() => flow.Send("Show", "Shop"), "Home Shop"),
            (flow.GoBack, "Home"),
            (flow.GoBack, "Home"),
        ];
        // Each step starts from what the last one left. Sending Shop while it lies under Pick and
        // Info goes back to it and closes both, and the second GoBack finds only the base and
        // changes nothing.
        foreach (var (move, open) in steps)
        {
            move();
            Assert.Equal(open, string.Join(' ', stage.Canvas.Children.OfType<View>().Where(view => view.IsOpen).Select(view => view.Name)));
        }
    }

    [Fact]
    public void ClicksAndAFlickInsideOneFrameEachGetTheirOwnFrames()
    {
        var queue = new InputQueue();
        var (here, there) = (Vector2.One, new Vector2(50));
        queue.Button(here, true);
        queue.Button(here, false);
        queue.Button(here, true);
        queue.Button(there, false);

        // Four button events need five frames, because the last release happens elsewhere: the
        // pointer first arrives there still pressed, then lets go.
        var frames = Enumerable.Range(0, 5).Select(_ => queue.Next()).Select(frame => (frame.Pointer, frame.IsDown));

        Assert.Equal([(here, true), (here, false), (here, true), (there, true), (there, false)], frames);
    }
}
