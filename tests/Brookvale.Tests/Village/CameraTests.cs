/*
 * Tests the village camera: pinch and wheel zoom, dragging and coasting, the limits at the map's
 * edge, and glides to a target. Input goes through the headless game in screen pixels, and results
 * are read from the camera as world positions and view sizes. Several checks depend on waiting,
 * since a released drag or a glide goes on over later frames.
 */
using Brookvale.Game.Shell;
using Brookvale.Game.Village;

namespace Brookvale.Tests.Village;

public sealed class CameraTests
{
    private static readonly Vector2 OnGrass = new(270, 300);

    /// <summary>
    /// Looked up at each use, so a test gets the camera of the game it has just started and not one
    /// left from an earlier test.
    /// </summary>
    private static DecorationCamera Lens => DecorationCamera.main;

    [Theory]
    [InlineData(1080, 1920, 7.2325f, 12.2325f)]
    [InlineData(1536, 2048, 5.81f, 10.81f)]
    [InlineData(1920, 1080, 5.81f, 10.81f)]
    public void APinchZoomsBetweenLimitsThatSuitTheWindow(int width, int height, float start, float largest)
    {
        using var game = new HeadlessGame { ScreenSize = new Vector2(width, height) }.Start(SaveFile.AfterTutorial());
        var finger = game.Stage.ScreenSize / 3;
        Assert.Equal(start, Lens.View.Height / 2, 0.001f);

        game.Press(finger);
        // The first move with two points only sets the gap, at 50 pixels. Widening it to 150 takes
        // 1 off the size, so 100 pixels count as one unit in these windows.
        game.Move(finger, finger + new Vector2(50, 0));
        game.Move(finger, finger + new Vector2(150, 0));
        Assert.Equal(start - 1, Lens.View.Height / 2, 0.001f);
        // Another 950 pixels would take off 9.5, so the size stops at its lower limit of 3.
        game.Move(finger, finger + new Vector2(1100, 0));
        Assert.Equal(3, Lens.View.Height / 2, 0.001f);
        // Closing the gap by 1090 pixels would add 10.9 to 3 and give 13.9, past the largest size
        // in any row.
        game.Move(finger, finger + new Vector2(10, 0));
        Assert.Equal(largest, Lens.View.Height / 2, 0.001f);
    }

    // Zooming draws the village at steps of size; the closest step is exactly the closest view, sharp and no larger, as no view needs more.
    [Fact]
    public void FullyZoomedInEveryPictureIsDrawnAtItsSizeOnScreen()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial(180));
        game.Wait(3);
        var camera = game.Find("Areas").Camera!;
        camera.Size = Lens.minCamSize;
        var list = new DrawList();
        list.Collect(game.Stage);
        // Rotated pictures are left out, as M11 alone gives the scale only without rotation; Abs
        // below allows for mirrored ones.
        var pictures = Enumerable.Range(0, list.Count).Select(i => list[i]).Where(static item => item.Picture is not null && item.ToScreen.M12 == 0).ToList();
        // Assert.All passes on an empty list, so this guards against a view with no pictures.
        Assert.NotEmpty(pictures);
        Assert.All(pictures, static item => Assert.Equal(1, item.Sharpness / Math.Abs(item.ToScreen.M11), 0.001f));
    }

    [Fact]
    public void TheGroundStaysUnderThePointerAndCoastsToAStop()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial());
        var camera = game.Find("Areas").Camera!;
        var grabbed = camera.ScreenToWorld(OnGrass);

        game.Wheel(OnGrass, 2);
        game.Wait(1);
        Assert.True(camera.Size < 6);
        Assert.True(Vector2.Distance(grabbed, camera.ScreenToWorld(OnGrass)) < 0.01f);

        var target = OnGrass - new Vector2(30, 0);
        game.Press(OnGrass);
        game.Move(target);
        Assert.True(Vector2.Distance(grabbed, camera.ScreenToWorld(target)) < 0.01f);

        // The pointer went left, so the camera moves right: after release X must grow by more than
        // 1, then stay exactly still.
        float released = camera.Position.X;
        game.Release();
        game.Wait(1.1);
        float rest = camera.Position.X;
        game.Wait(0.5);
        Assert.True(rest > released + 1);
        Assert.Equal(rest, camera.Position.X);
    }

    [Fact]
    public void TheEdgeOfTheMapNeverShows()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial());
        var map = VillageMap.Current.Bounds.Grow(0.001f);
        bool showedEdge = false;
        // The union equals the map only while the view lies inside it. The flag never resets, so a
        // single bad frame between the moves is enough to fail.
        game.Stage.Root.Attach(new EveryFrame(() => showedEdge |= map.Union(Lens.View) != map));
        Action[] moves =
        [
            () => game.Drag(OnGrass, OnGrass + new Vector2(250, 500), frames: 1),
            () => game.Wheel(OnGrass, -30),
            () => game.Stage.Resize(new Vector2(3400, 400)),
            () => game.Wheel(OnGrass, 30),
            () => Lens.MoveToTarget(map.Min),
            () => game.Stage.Resize(new Vector2(300, 2000)),
        ];
        foreach (var move in moves)
        {
            move();
            game.Wait(1.2);
        }

        Assert.False(showedEdge);
    }

    [Theory]
    [InlineData("a press", false)]
    [InlineData("another glide", false)]
    [InlineData("a popup", true)]
    [InlineData("the board", true)]
    [InlineData("a press on the blocker", true)]
    public void AGlideAnswersOnceWhateverHappens(string happening, bool arrives)
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial());
        var (target, answers) = (new Vector2(9, -4), 0);
        Lens.MoveToTarget(target, () => answers++);
        // Long enough to be under way and short enough not to have arrived, so the event
        // interrupts a running glide.
        game.Wait(0.3);

        switch (happening)
        {
            case "a press": game.Tap(OnGrass); break;
            case "another glide": Lens.MoveToTarget(Vector2.Zero); break;
            case "a popup": game.Back(); break;
            case "the board": UIAssistant.main.SwitchViewToGame(default); break;
            default:
                UIAssistant.main.ShowTransparentView();
                game.Tap(OnGrass);
                break;
        }

        game.Wait(2);
        // A glide that is cut short still answers once but ends elsewhere; under a popup, the
        // board or the blocker it must reach the target exactly.
        Assert.Equal((1, arrives), (answers, Lens.GetCameraPosition() == target));
    }
}
