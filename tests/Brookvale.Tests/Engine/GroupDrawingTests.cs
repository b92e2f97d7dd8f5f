/*
 * Holds the drawing of kept groups to that of a full walk of the tree. Both tests gather each
 * frame into two draw lists from the same stage, one free to reuse what it kept and one with
 * Reuses off, and compare them item by item. The first makes its changes while the group is in
 * view, the second while the group is far off screen. Frames have to run between changes, since
 * how long a group has been calm decides what is kept.
 */
namespace Brookvale.Tests.Engine;

public sealed class GroupDrawingTests
{
    /// <summary>
    /// The two pictures differ in shape, 2 by 2 against 4 by 1, so that swapping one for the other
    /// alters the area drawn and not only the picture's name.
    /// </summary>
    private static readonly Picture Square = new("square", new Vector2(2), static () => "<svg/>");
    private static readonly Picture Wide = new("wide", new Vector2(4, 1), static () => "<svg/>");

    // A group that stays put keeps what it drew while the camera pans over it. Each change within it, made once after a long calm
    // (when even a node that changed before is kept with the rest), must show in the very next frame; whether the group gives the
    // rectangle it draws within, or only keeps its drawing.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryChangeWithinAKeptGroupShowsInTheNextFrame(bool givesRect)
    {
        using var stage = new BareStage();
        var camera = new Camera();
        var world = stage.Stage.Root.Add(new Space("World", camera));
        var sprite = new Sprite(Square) { Size = new Vector2(3, 2) };
        var inner = new Node("Inner") { Position = new Vector2(1, 1), Children = { new Sprite(Wide) } };
        var label = new Label("Hello", new TextStyle(1, Rgba.Black));
        var box = new Box(Rgba.White) { Size = new Vector2(1) };
        // Just one of the two ways to keep a drawing is set per run: a 40 by 40 rectangle about
        // the group, or KeepsDrawing with no rectangle.
        var group = world.Add(new Node("Group") { Size = new Vector2(6), DrawnWithin = givesRect ? new Rect(-20, -20, 40, 40) : null, KeepsDrawing = !givesRect, Children = { sprite, inner, label, box } });

        (string Change, Action Make)[] changes =
        [
            ("a sprite's tint", () => sprite.Tint = Rgba.Black),
            ("a sprite's fill", () => sprite.Fill = 0.5f),
            ("the way it fills", () => sprite.FillDirection = FillDirection.ToTop),
            ("its fit", () => sprite.Fit = Fit.Cover),
            ("its gleam", () => sprite.Shine = 0.5f),
            ("what it may show next", () => sprite.Upcoming = [Wide]),
            ("its picture", () => sprite.Picture = Wide),
            ("its alpha", () => sprite.Alpha = 0.5f),
            ("its order", () => sprite.Order = 5),
            ("its layer", () => sprite.Layer = new SortingLayer("Top", 3)),
            ("its place among its siblings", () => sprite.SetSiblingIndex(3)),
            ("a node within moving", () => inner.Position = new Vector2(2, -1)),
            ("a node within turning", () => inner.Rotation = 30),
            ("a node within growing", () => inner.Magnification = 2),
            ("a node within hidden", () => inner.Visible = false),
            ("and shown again", () => inner.Visible = true),
            ("a node within switched off", () => inner.Active = false),
            ("and on again", () => inner.Active = true),
            ("a node within clipping", () => inner.ClipsChildren = true),
            ("a child added", () => inner.Add(new Sprite(Square) { Position = new Vector2(-2, 0) })),
            ("a child destroyed", () => inner.Children[0].Destroy()),
            ("a label's text", () => label.Text = "Goodbye"),
            ("its colour", () => label.Color = Rgba.White),
            ("a box's colour", () => box.Color = Rgba.Black),
            ("a child added to the group", () => group.Add(new Box(Rgba.Black) { Size = new Vector2(2) })),
            ("the group's first child destroyed", () => group.Children[0].Destroy()),
            ("the group's size", () => group.Size = new Vector2(10)),
            ("the group fading", () => group.Alpha = 0.5f),
            ("the group turning", () => group.Rotation = 10),
            ("the group growing", () => group.Magnification = 1.5f),
        ];

        // Both lists live through the whole test, because what one frame keeps matters only if the
        // same list gathers the next.
        var (kept, walked) = (new DrawList(), new DrawList { Reuses = false });
        int frame = 0;
        // The changes pile up on one group and later ones rely on earlier ones, as showing a node
        // again relies on its having been hidden, so their order matters.
        foreach (var (change, make) in changes)
        {
            // Counting from 0 up to and including CalmFrames + 1 gives CalmFrames + 2 frames
            // without a change, enough to pass the calm limit before each change.
            for (int calm = 0; calm <= DrawList.CalmFrames + 1; calm++)
            {
                Frame($"frame {calm} before {change}");
            }

            make();
            // No calm frame comes between the change and this comparison, so a drawing that is
            // refreshed one frame late fails here.
            Frame($"the frame after {change}");
        }

        void Frame(string which)
        {
            // The count runs on through all changes, so the camera sways between -1 and 1 without
            // a break, and a kept drawing has to be placed anew even in calm frames.
            camera.Position = new Vector2(MathF.Sin(frame++ * 0.1f), 0);
            stage.Step();
            kept.Collect(stage.Stage);
            walked.Collect(stage.Stage);
            // Two empty lists would agree, so an empty frame must not count as a pass.
            Assert.True(walked.Count > 0, which);
            DrawListComparison.AssertSame(walked, kept, which);
        }
    }

    // A group far from the screen is passed by, while what changed in it settles on the stage's clock: brought back after a
    // moment or long after, it must show what a walk shows, and each change within it from then on in the very next frame.
    [Theory]
    [InlineData(1)]
    [InlineData(DrawList.CalmFrames - 1)]
    [InlineData(DrawList.CalmFrames)]
    [InlineData(3 * DrawList.CalmFrames)]
    public void AGroupBroughtBackAfterAChangeWhileAwayShowsEachChangeAfter(int framesAway)
    {
        using var stage = new BareStage();
        var camera = new Camera();
        var world = stage.Stage.Root.Add(new Space("World", camera));
        var sprite = new Sprite(Square) { Size = new Vector2(3, 2) };
        var inner = new Node("Inner") { Position = new Vector2(1, 1), Children = { new Sprite(Wide) } };
        // The rectangle reaches 10 units from the group to each side, so a camera 1000 units away
        // leaves all of it off screen.
        world.Add(new Node("Group") { Size = new Vector2(6), DrawnWithin = new Rect(-10, -10, 20, 20), Children = { sprite, inner } });
        var (kept, walked) = (new DrawList(), new DrawList { Reuses = false });
        // These frames let the group settle into being kept before it leaves the screen.
        for (int frame = 0; frame < DrawList.CalmFrames + 1; frame++)
        {
            Frame($"frame {frame}, at home");
        }

        camera.Position = new Vector2(1000, 0);
        Frame("the first frame away");
        // Proves that the group really is passed by; otherwise the changes below would be made in
        // view.
        Assert.Equal(0, walked.Count);
        // Both changes fall while nothing is drawn, so no comparison can notice a stale drawing
        // until the camera returns.
        sprite.Tint = Rgba.Black;
        inner.Position = new Vector2(-1, 2);
        // The lengths lie on both sides of the calm limit and right on it, since the group may
        // count as settled or still changing when it comes back.
        for (int frame = 0; frame < framesAway; frame++)
        {
            Frame($"frame {frame} away");
        }

        camera.Position = Vector2.Zero;
        Frame("the frame back");
        (string Change, Action Make)[] changes =
        [
            ("the sprite's tint", () => sprite.Tint = Rgba.White),
            ("the node within moving", () => inner.Position = new Vector2(2, -1)),
            ("the sprite hidden", () => sprite.Visible = false),
        ];
        foreach (var (change, make) in changes)
        {
            make();
            Frame($"the frame after {change}");
            // A long calm after each change lets the group be kept again, so the next change meets
            // a kept drawing too.
            for (int calm = 0; calm <= DrawList.CalmFrames + 1; calm++)
            {
                camera.Position = new Vector2(MathF.Sin(calm * 0.1f), 0);
                Frame($"frame {calm} after {change}");
            }
        }

        // Unlike the first test, this one allows an empty frame, as the frames away draw nothing.
        void Frame(string which)
        {
            stage.Step();
            kept.Collect(stage.Stage);
            walked.Collect(stage.Stage);
            DrawListComparison.AssertSame(walked, kept, which);
        }
    }
}
