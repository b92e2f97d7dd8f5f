using Microsoft.Extensions.Time.Testing;

namespace Brookvale.Driver;

/// <summary>Steps a stage without a window, on a manual clock, and works it only as a player can: through the pointer and the keys.</summary>
public abstract class StageDriver
{
    private InputFrame _hands;

    public abstract Stage Stage { get; }
    public RecordingLog Log { get; } = new();

    /// <summary>Runs with the frames. Advance it for time away, adjust it to set it back, or give it another zone.</summary>
    public FakeTimeProvider Clock { get; init; } = new(new DateTimeOffset(2030, 5, 6, 9, 0, 0, TimeSpan.Zero));

    /// <summary>The wall time that the game sees.</summary>
    public DateTime Now => Clock.GetLocalNow().DateTime;

    public float FrameSeconds { get; set; } = 1 / 60f;
    public long Frames { get; private set; }

    /// <summary>Runs each frame in place of the bare step, such as in a real window.</summary>
    public Action<InputFrame>? Host { get; set; }

    /// <summary>
    /// Without a window, lets each frame's save reach the disk before the next frame, as on a fast disk, so that the data folder
    /// holds what the game has saved. Off, the writes run beside the frames, as in a window.
    /// </summary>
    public bool AwaitsDisk { get; set; } = true;

    /// <summary>True while the window would take up answers between frames: until the game is playable.</summary>
    protected virtual bool SettlesBetweenFrames => false;

    /// <summary>The names of the effects played so far.</summary>
    public List<string> Sounds { get; } = [];

    /// <exception cref="GameFault">The game logged a fault.</exception>
    /// <exception cref="StageFailure">Work that the game cannot go on without failed, which ends it as it ends a window.</exception>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++, Frames++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            if (Host is null)
            {
                Stage.Step(FrameSeconds, _hands);
                if (SettlesBetweenFrames)
                {
                    Stage.Settle();
                }

                // Without a window nothing prepares pictures ahead, and every frame is as if it were drawn.
                Stage.Preloads.Clear();
                Stage.Scenes.Shown = Stage.Scenes.Active;
                if (AwaitsDisk)
                {
                    Stage.Preferences.AwaitWrites();
                }
            }
            else
            {
                Host(_hands);
            }

            _hands = _hands with { Back = false, Typed = null, Wheel = 0 };
            Sounds.AddRange(Stage.Audio.Effects.Select(static effect => effect.Clip.Name));
            Stage.ThrowIfFailed();
            Log.ThrowIfFaulted();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds));

    public void WaitUntil(Func<bool> condition, double seconds = 15, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Stage.MakeCurrent();
        for (double waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
            {
                throw new GameFault($"After {seconds} s it is still not so that {what}.");
            }

            Step();
        }
    }

    /// <summary>Jumps the clock ahead, then gives the game's timers half a second to notice.</summary>
    public void Pass(TimeSpan time)
    {
        Clock.Advance(time);
        Wait(0.5);
    }

    /// <summary>The shown nodes of a path such as "Store/Close": the last name is the node's, the others are among its ancestors'.</summary>
    public IEnumerable<Node> FindAll(string path)
    {
        Stage.MakeCurrent();
        return path.Split('/').Aggregate<string, IEnumerable<Node>>([Stage.Root], static (above, name) => above.SelectMany(node => ShownBelow(node, name)).Distinct());
    }

    public Node Find(string path) => FindAll(path).FirstOrDefault() ?? throw new GameFault($"'{path}' is not on screen.");

    public bool Sees(string path) => FindAll(path).Any();

    /// <summary>The texts of the labels shown at or below a path.</summary>
    public IReadOnlyList<string> Texts(string path) => [.. Find(path).Tree().OfType<Label>().Where(static label => label.IsShown).Select(static label => label.Text)];

    /// <summary>Whether a press on the middle of a node would reach it, or something on it, with nothing in the way.</summary>
    public bool CanReach(Node node)
    {
        Stage.MakeCurrent();
        var point = node.ScreenRect.Center;
        if (!node.IsShown || !new Rect(Vector2.Zero, Stage.ScreenSize).Contains(point))
        {
            return false;
        }

        // What does not catch the pointer itself, such as a board slot, is reached when nothing but its own ancestors do.
        return Stage.Pointer.HitsAt(point) is [var top, ..]
            ? top.Lineage().Contains(node) || (!node.CatchesPointer && node.Lineage().Contains(top))
            : !node.CatchesPointer;
    }

    public void Tap(string path) => Tap(FindAll(path).FirstOrDefault(CanReach) ?? Find(path));

    /// <exception cref="GameFault">The node is hidden, off screen or covered.</exception>
    public void Tap(Node node) => Tap(PointOn(node));

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Drag(Node from, Node to) => Drag(PointOn(from), to.ScreenRect.Center);

    public void Drag(Vector2 from, Vector2 to, int frames = 3)
    {
        Press(from);
        for (int i = 1; i <= frames; i++)
        {
            Move(Vector2.Lerp(from, to, (float)i / frames));
        }

        Release();
    }

    /// <summary>Turns the wheel over the scroll view that holds a node until the node can be reached.</summary>
    public Node ScrollTo(Node node)
    {
        var view = node.Lineage().OfType<ScrollView>().FirstOrDefault();
        for (int turns = 0; view is not null && !CanReach(node) && turns < 200; turns++)
        {
            var off = node.ScreenPosition - view.ScreenPosition;
            Wheel(view.ScreenRect.Center, Math.Sign(view.IsHorizontal ? -off.X : off.Y));
            Wait(0.6);
        }

        return node;
    }

    public void Press(Vector2 point) => Send(_hands with { Pointer = point, IsDown = true });

    public void Move(Vector2 point, Vector2? secondTouch = null) => Send(_hands with { Pointer = point, SecondTouch = secondTouch });

    public void Release() => Send(_hands with { IsDown = false, SecondTouch = null });

    public void Wheel(Vector2 point, float notches) => Send(_hands with { Pointer = point, Wheel = notches });

    public void Back() => Send(_hands with { Back = true });

    public void Type(string text) => Send(_hands with { Typed = text });

    protected void DropHands() => _hands = default;

    private static IEnumerable<Node> ShownBelow(Node root, string name)
    {
        var found = new List<Node>();
        Visit(root);
        return found;

        void Visit(Node node)
        {
            foreach (var child in node.Children)
            {
                if (child is { ActiveInTree: true, Visible: true } and not View { Content.Active: false })
                {
                    if (child.Name == name)
                    {
                        found.Add(child);
                    }

                    Visit(child);
                }
            }
        }
    }

    private Vector2 PointOn(Node node) => CanReach(node)
        ? node.ScreenRect.Center
        : throw new GameFault($"{node} cannot be reached; on top there is {Stage.Pointer.HitsAt(node.ScreenRect.Center).FirstOrDefault()?.ToString() ?? "nothing"}.");

    private void Send(InputFrame hands)
    {
        _hands = hands;
        Step();
    }
}
