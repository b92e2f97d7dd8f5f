/*
 * Checks how scenes, components, hooks, colliders and routines live and end on a stage. Tests
 * build small trees, step the stage by frames or wait by seconds, and compare the calls that were
 * written down with the expected order. Probe records life events, Listener and Listening
 * subscribe to hooks as they are created, and Answers stands for replies from outside the stage. A
 * frame lasts 0.05 seconds on the bare stage, which is what the waits and step counts are worked
 * out from.
 */
namespace Brookvale.Tests.Engine;

public sealed class SceneTests
{
    /// <summary>
    /// Shared by the probes and routines of one test; xUnit makes a new instance for each test
    /// case, so it starts empty.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void ComponentsAreToldOfTheirLifeInOrderAndOnlyTheSceneGoesWithALoad()
    {
        using var stage = new BareStage();
        // Held outside the scene's builder so that the test can switch the node on later.
        var hidden = new Node { Active = false }.With(new Probe("b", _calls));
        stage.Stage.Scenes.Define("One", () => [new Node().With(new Probe("a", _calls)), hidden]);
        stage.Stage.Scenes.Define("Two", () => [new Node(), new Node()]);

        stage.Stage.Scenes.Load(0);
        stage.Step(2);
        hidden.Active = true;
        stage.Stage.SetFocus(false);
        // The inactive node is created with its scene but enabled only when switched on. It has no
        // start or update, as no frame runs after that, yet it does hear of the lost focus.
        Assert.Equal("a.create b.create a.enable a.start a.update b.enable a.blur b.blur", string.Join(' ', _calls));

        stage.Stage.Scenes.LoadOverFrames("Two");
        stage.Step(2);
        // Two frames into the load the old scene is still the active one; the third makes the
        // switch.
        Assert.Equal("One", stage.Stage.Scenes.Active!.Name);
        stage.Step();
        // The whole scene is disabled before any of it is destroyed. The canvas belongs to the
        // stage's root and not to a scene, so it stays.
        Assert.Equal(["a.disable", "b.disable", "a.destroy", "b.destroy"], _calls[^4..]);
        Assert.False(stage.Canvas.IsDestroyed);
    }

    // Built at once, it is built before the stage first runs, beside the first scene, which is still to be built then.
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(false, true, 2)]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 2)]
    public void ASceneBuiltAheadStaysOffTheStageUntilAskedForAndOneGivenUpIsBuiltAgain(bool atOnce, bool givenUp, int builds)
    {
        using var stage = new BareStage();
        int built = 0;
        var scenes = stage.Stage.Scenes;
        scenes.Define("One", () => [new Node().With(new Probe("one", _calls))]);
        scenes.Define("Two", () =>
        {
            // Counts runs of the builder, which tells a scene that was kept from one that was
            // built again.
            built++;
            return [new Node().With(new Probe("two", _calls)), new Node()];
        });
        scenes.Load(0);
        if (atOnce)
        {
            scenes.BuildAheadNow("Two");
            // The builder has already run although the stage has not taken a single step.
            Assert.Equal(1, built);
        }

        stage.Step();
        _calls.Clear();

        // Asked for again, as the loading screen does in any case: what is built or being built is kept.
        scenes.BuildAhead("Two");
        stage.Step(5);
        Assert.Equal("One", scenes.Active!.Name);
        // Five frames bring only updates of the first scene: a scene built ahead gets no create,
        // enable or start while it waits.
        Assert.Equal(["one.update"], _calls.Distinct());
        _calls.Clear();

        if (givenUp)
        {
            // Giving up the waiting scene makes the load below run the builder a second time,
            // hence 2 builds in those cases.
            scenes.DropAhead();
        }

        scenes.LoadOverFrames("Two");
        stage.Step(3);
        Assert.Equal(("Two", builds, 2), (scenes.Active!.Name, built, scenes.Active.Children.Count));
        // The first scene's last calls come before the switch and are skipped; what follows must
        // be the new scene's start of life in order.
        Assert.Equal(["two.create", "two.enable", "two.start"], _calls.SkipWhile(call => call.StartsWith("one.", StringComparison.Ordinal)).Take(3));
    }

    // The stage's hooks outlive the scenes: one that held on to a listener of the last scene kept all of that scene alive.
    [Fact]
    public void AHookOfTheStageLetsGoOfItsListenerWhenTheListenersSceneGoes()
    {
        using var stage = new BareStage();
        var hook = stage.Stage.Get<Hook<int>>();
        var heard = new List<int>();
        // A weak reference lets the test ask whether the component is gone without keeping it
        // alive itself.
        var listener = new WeakReference<Component?>(null);
        stage.Stage.Scenes.Define("One", () =>
        {
            // Created inside the builder, so that no local of the test method holds on to it
            // during the collection.
            var component = new Listener(hook, heard);
            listener.SetTarget(component);
            return [new Node().With(component)];
        });
        stage.Stage.Scenes.Define("Two", () => [new Node()]);
        stage.Stage.Scenes.Load(0);
        stage.Step();
        hook.Raise(1);

        stage.Stage.Scenes.LoadOverFrames("Two");
        stage.Step(3);
        // The hook outlives the scene, so this raise would add a 2 if the old listener were still
        // subscribed.
        hook.Raise(2);
        // The second collection takes what the finalizers run in between have released.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Equal([1], heard);
        Assert.False(listener.TryGetTarget(out _));
    }

    // Each kind of hook has its own loop over the listeners: within a raise, one that fails leaves the rest to be called, one that is
    // destroyed by an earlier listener is not called, and each hears the argument as raised. The failure is logged.
    [Fact]
    public void EveryKindOfHookCallsTheListenersLeftAfterOneThatFailsAndDestroysAnother()
    {
        using var stage = new BareStage();
        var (plain, one, two) = (new Hook(), new Hook<int>(), new Hook<int, bool>());

        // The three kinds share one scenario in Heard and differ only in how they subscribe and in
        // the arguments they add to each entry.
        Assert.Equal(["first", "second"], Heard(stage, (owner, heard) => plain.Listen(owner, () => heard("")), plain.Raise));
        Assert.Equal(["first 7", "second 7"], Heard(stage, (owner, heard) => one.Listen(owner, value => heard($" {value}")), () => one.Raise(7)));
        Assert.Equal(["first 7 True", "second 7 True"], Heard(stage, (owner, heard) => two.Listen(owner, (value, flag) => heard($" {value} {flag}")), () => two.Raise(7, true)));
    }

    /// <summary>
    /// Puts three listeners on a hook, raises it once and returns what was heard. The first
    /// destroys the third and then throws, so the result should name the first and the second
    /// alone.
    /// </summary>
    private static List<string> Heard(BareStage stage, Action<Component, Action<string>> listen, Action raise)
    {
        var heard = new List<string>();
        // Declared before the first listener, whose callback captures the variable, and filled in
        // before the raise.
        Node? third = null;
        var (first, second) = (new Node(), new Node());
        first.With(new Listening(owner => listen(owner, argument =>
        {
            heard.Add("first" + argument);
            third!.Destroy();
            throw new InvalidOperationException("A listener that fails.");
        })));
        second.With(new Listening(owner => listen(owner, argument => heard.Add("second" + argument))));
        third = new Node().With(new Listening(owner => listen(owner, argument => heard.Add("third" + argument))));
        stage.Canvas.Add(first);
        stage.Canvas.Add(second);
        stage.Canvas.Add(third);
        // The listeners subscribe when they are created, so the stage must run a frame before the
        // raise.
        stage.Step();
        raise();
        // The exception does not come out of the raise; it is found in the log afterwards.
        Assert.Contains("A listener that fails.", Assert.Throws<GameFault>(stage.Log.ThrowIfFaulted).Message, StringComparison.Ordinal);
        // The same stage serves the next kind of hook, so the nodes left over are removed.
        first.Destroy();
        second.Destroy();
        return heard;
    }

    [Fact]
    public void ARayFindsTheActiveNodeOfItsLayerWhereThatWasSwitchedOn()
    {
        using var stage = new BareStage();
        var world = stage.Stage.Root.Add(new Space("World", new Camera()));
        world.Add(new Node { Size = new Vector2(20) }.With(new Collider("Ground")));
        var cell = world.Add(new Node { Size = new Vector2(2), Position = new Vector2(3, 0) }.With(new Collider("Cell")));
        Node? At(float x) => Collider.Raycast(new Vector2(x, 0), "Cell");
        // The cell is 2 wide about x = 3 and so reaches from 2 to 4: 3.9 hits and 4.1 misses. The
        // ground lies under both points but is on another layer.
        Assert.Equal((cell, null), (At(3.9f), At(4.1f)));

        cell.Active = false;
        Assert.Null(At(3));
        (cell.Position, cell.Active) = (new Vector2(6, 0), true);
        // The cell moved to 6 while it was off, so switching it on must put its collider at the
        // new place and leave nothing at 3.
        Assert.Equal((null, cell), (At(3), At(6)));
    }

    [Fact]
    public void SwitchingANodeOffEndsItsRoutinesAndDestroyingItEndsEverything()
    {
        using var stage = new BareStage();
        var node = stage.Canvas.Add(new Node());
        node.Run(Later("routine"));
        node.After(0.2f, () => _calls.Add("call"));
        node.After(0.2f, Cancelled);
        // Cancel finds the pending call by its delegate; two delegates made from the same local
        // function compare equal.
        node.Cancel(Cancelled);
        node.After(1, () => _calls.Add("too late"));
        node.FadeTo(0, 1).OnComplete(() => _calls.Add("too late"));

        // Ends the routine before its 0.2 seconds are up, while the delayed call still comes
        // during the next half second.
        node.Active = false;
        stage.Wait(0.5);
        // Half a second in, the call and the fade that both need a full second are still pending,
        // and destroying the node drops them.
        node.Destroy();
        stage.Wait(1);

        Assert.Equal(["call"], _calls);

        void Cancelled() => _calls.Add("cancelled");
    }

    [Fact]
    public void RoutinesWaitOnScaledTimeUnlessToldOtherwise()
    {
        using var stage = new BareStage();
        // Scaled time stands still, so a wait in seconds cannot end, while the timeout of 0.5
        // seconds still runs out.
        Time.Scale = 0;
        stage.Canvas.Run(Later("scaled"));
        stage.Canvas.Run(Impatient());
        stage.Wait(1);
        Assert.Equal(["gave up"], _calls);

        Time.Scale = 2;
        // Two frames of 0.05 seconds at double speed make 0.2 scaled seconds, just what the
        // routine waits for.
        stage.Step(2);
        Assert.Equal(["gave up", "scaled"], _calls);

        IEnumerator<Wait> Impatient()
        {
            yield return Wait.Until(() => false, timeout: 0.5f);
            _calls.Add("gave up");
        }
    }

    [Fact]
    public void SettlingTakesInAnswersAndGoesOnOnlyWithTheRoutinesWaitingOnWhatHasComeAbout()
    {
        using var stage = new BareStage();
        var answers = new Answers();
        stage.Stage.Arrivals = answers;
        bool answered = false, followed = false;
        bool? pinged = null;
        stage.Canvas.Run(Chain());
        stage.Canvas.Run(Later("timed"));
        stage.Canvas.Run(Restless(true));
        stage.Canvas.Run(Restless(false));
        // Setting pinged from null to true also wakes the first of the two restless routines,
        // which starts their endless exchange.
        answers.Queue(() => (answered, pinged) = (true, true));

        stage.Stage.Settle();
        // One settling goes through two rounds of answers, because the second is queued only once
        // the first has arrived. The timed routine and the wait for a frame do not move.
        Assert.Equal(["answered", "followed"], _calls);
        stage.Step();
        // The step lets the frame wait end, but 0.05 seconds are too few for the timed routine's
        // 0.2.
        Assert.Equal(["answered", "followed", "a frame later"], _calls);

        IEnumerator<Wait> Chain()
        {
            yield return Wait.Until(() => answered);
            _calls.Add("answered");
            answers.Queue(() => followed = true);
            yield return Wait.Until(() => followed);
            _calls.Add("followed");
            yield return Wait.Frame;
            _calls.Add("a frame later");
        }

        // Two routines that wake each other for ever: settling still hands back.
        IEnumerator<Wait> Restless(bool ping)
        {
            while (true)
            {
                yield return Wait.Until(() => pinged == ping);
                pinged = !ping;
            }
        }
    }

    [Fact]
    public void AFaultInOnePieceIsLoggedAndTheOthersGoOn()
    {
        using var stage = new BareStage();
        stage.Canvas.Attach(new EveryFrame(() => throw new InvalidOperationException("component")));
        stage.Canvas.TweenValue(0, 1, 1, _ => throw new InvalidOperationException("tween"));
        var sound = stage.Canvas.Add(new Node());
        // A fade as long as one frame is done after a single step, which shows that the stage went
        // on past both faults.
        sound.FadeTo(0, 0.05f);

        // Both faults come out together at the end of the step, so the message has to name each.
        var fault = Assert.Throws<GameFault>(() => stage.Step());

        Assert.Contains("component", fault.Message);
        Assert.Contains("tween", fault.Message);
        Assert.Equal(0, sound.Alpha);
    }

    public static TheoryData<string, bool> Faults => new()
    {
        { "at once", true }, { "after a wait", true }, { "in a step that it waits for", true },
        { "after a wait", false }, { "in a step that it waits for", false },
    };

    // Nothing else would carry the game on past a fault in a vital routine, so the stage fails, as a start does, rather than
    // logging it and going on; a fault in any other is logged.
    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultInAVitalRoutineFailsTheStage(string where, bool isVital)
    {
        using var stage = new BareStage();
        var node = stage.Canvas.Add(new Node("Vital")).Add(new Node("Deep"));
        var fault = new OutOfMemoryException(where);
        // In the last case the fault arises in an inner routine, so it has to pass through the
        // outer one that waits for it.
        var steps = where switch
        {
            "at once" => FailsAfter(0, fault),
            "after a wait" => FailsAfter(0.1f, fault),
            _ => Waits(FailsAfter(0.1f, fault)),
        };

        // Starting and stepping are held in one delegate, so the fault is caught whether it comes
        // at the start or in a later frame. Ten frames make 0.5 seconds, well past the wait of
        // 0.1.
        var run = () =>
        {
            _ = isVital ? node.RunVital(steps) : node.Run(steps);
            stage.Step(10);
        };

        if (isVital)
        {
            var failure = Assert.Throws<StageFailure>(run);
            // The very same exception must be kept inside the failure, whose message names the
            // node by its path.
            Assert.Same(fault, failure.InnerException);
            Assert.Contains("Vital/Deep", failure.Message, StringComparison.Ordinal);
            Assert.Same(failure, stage.Stage.Failure);
        }
        else
        {
            Assert.Contains(where, Assert.Throws<GameFault>(run).Message, StringComparison.Ordinal);
            // An ordinary routine's fault is reported through the log and leaves the stage itself
            // without a failure.
            Assert.Null(stage.Stage.Failure);
        }

        static IEnumerator<Wait> Waits(IEnumerator<Wait> step)
        {
            yield return Wait.For(step);
        }
    }

    [Fact]
    public void ANodeKeepsItsPlaceAndSizeOnScreenWhenItMovesFromAWorldToTheInterface()
    {
        using var stage = new BareStage();
        var world = stage.Stage.Root.Add(new Space("World", new Camera { Position = new Vector2(1, 2), Size = 4 }));
        var node = world.Add(new Node { Position = new Vector2(2, 1), Size = Vector2.One });
        // The camera shows 4 units to each side of its centre over 960 pixels of height, so a unit
        // is 120 pixels. The node's centre is at 270 + 120 = 390 and 480 - 120 = 360, and half its
        // size less gives 330 and 300.
        Assert.Equal(new Rect(330, 300, 120, 120), node.ScreenRect);

        // The new parent sits in a corner at the canvas's own scale, so position and size must
        // both be worked out anew to keep the rectangle.
        node.Reparent(stage.Canvas.Add(new Node { Place = Place.TopRight(100, 100) }));

        Assert.Equal(new Rect(330, 300, 120, 120), node.ScreenRect);
    }

    /// <summary>
    /// As an iterator it throws only once it is advanced, not when it is called; with 0 seconds
    /// that is at the first advance.
    /// </summary>
    private static IEnumerator<Wait> FailsAfter(float seconds, Exception fault)
    {
        if (seconds > 0)
        {
            yield return Wait.Seconds(seconds);
        }

        throw fault;
    }

    /// <summary>
    /// Waits 0.2 seconds of scaled time and then records the name, so a stopped clock or an ended
    /// routine leaves no entry.
    /// </summary>
    private IEnumerator<Wait> Later(string call)
    {
        yield return Wait.Seconds(0.2f);
        _calls.Add(call);
    }

    private sealed class Answers : IArrivals
    {
        private readonly Queue<Action> _come = new();

        public void Queue(Action answer) => _come.Enqueue(answer);

        public bool Deliver()
        {
            // The count is taken first, so an answer queued by another answer is left for the next
            // delivery. The result tells whether anything came, and an empty queue gives false.
            int count = _come.Count;
            for (int i = 0; i < count; i++)
            {
                _come.Dequeue()();
            }

            return count > 0;
        }

        /// <summary>
        /// Nothing arrives here by itself, so there is no use in waiting and it returns at once.
        /// </summary>
        public bool Await(TimeSpan most) => false;
    }

    private sealed class Listener(Hook<int> hook, List<int> heard) : Component
    {
        /// <summary>
        /// Subscribing with itself as owner ties the subscription to the component's life.
        /// </summary>
        protected override void OnCreate() => hook.Listen(this, heard.Add);
    }

    private sealed class Listening(Action<Component> listen) : Component
    {
        /// <summary>
        /// Hands itself over as the owner, so that one component can subscribe to a hook of any
        /// kind.
        /// </summary>
        protected override void OnCreate() => listen(this);
    }

    /// <summary>
    /// Writes each event as its name and the event, in the order the stage calls them.
    /// </summary>
    private sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{name}.create");

        protected override void OnEnable() => calls.Add($"{name}.enable");

        protected override void OnStart() => calls.Add($"{name}.start");

        protected override void OnUpdate() => calls.Add($"{name}.update");

        /// <summary>
        /// Records blur whatever the flag says; the test that uses it only takes the focus away.
        /// </summary>
        protected override void OnFocusChanged(bool focused) => calls.Add($"{name}.blur");

        protected override void OnDisable() => calls.Add($"{name}.disable");

        protected override void OnDestroy() => calls.Add($"{name}.destroy");
    }
}
