namespace Brookvale.Tests.Engine;

public sealed class PointerTests
{
    public static TheoryData<string> Changes => [.. Scene.Changes.Keys];

    // Every asker of a frame shares one look at what lies under a point; whatever changes in between, the next asker in the same
    // frame must get what a new frame would find.
    [Theory]
    [MemberData(nameof(Changes))]
    public void WhatLiesUnderThePointIsKeptOnlyUntilSomethingThatDecidesItChanges(string change)
    {
        using var stage = new BareStage();
        var scene = new Scene(stage);
        var router = stage.Stage.Pointer;
        var before = scene.Answer();
        Assert.Same(router.HitsAt(scene.Point), router.HitsAt(scene.Point));

        Scene.Changes[change](scene);
        var kept = scene.Answer();
        stage.Step();
        var fresh = scene.Answer();

        Assert.NotEqual(before, fresh);
        Assert.Equal(fresh, kept);
    }

    /// <summary>A button in a group of the interface, a group that catches nothing, and a thing of a world under them, all at one point.</summary>
    private sealed class Scene
    {
        public static readonly Dictionary<string, Action<Scene>> Changes = new()
        {
            ["the button hides"] = static scene => scene.Button.Visible = false,
            ["its group lets the pointer through"] = static scene => scene.Group.TakesInput = false,
            ["the button stops catching"] = static scene => scene.Button.CatchesPointer = false,
            ["the button moves away"] = static scene => scene.Button.Position += new Vector2(200, 0),
            ["the button turns about a pivot beside it"] = static scene => scene.Button.Pivot = new Vector2(1.5f, 0.5f),
            ["the button is switched off"] = static scene => scene.Button.Active = false,
            ["the button is destroyed"] = static scene => scene.Button.Destroy(),
            ["the button goes under the other group"] = static scene => scene.Plain.Add(scene.Button),
            ["the button goes under the world"] = static scene => scene.Button.Order = -1,
            ["its group clips it off"] = static scene => scene.Group.ClipsChildren = true,
            ["its group keeps within a rectangle away"] = static scene => scene.Group.DrawnWithin = new Rect(500, 500, 1, 1),
            ["a node deep in the plain group starts catching"] = static scene => scene.Leaf.CatchesPointer = true,
            ["a catcher joins the plain group"] = static scene => scene.Plain.Add(new Node("Joined") { Size = new Vector2(100), CatchesPointer = true }),
            ["a listener joins the plain group"] = static scene => scene.Leaf.Add(new Node("Listener") { Size = new Vector2(100) }).Clicked += static () => { },
            ["the world's camera pans"] = static scene => scene.Camera.Position = new Vector2(3, 0),
            ["the world's camera zooms out"] = static scene => scene.Camera.Size = 50,
            ["the world hides"] = static scene => scene.World.Visible = false,
            ["the window widens"] = static scene => scene._stage.Stage.Resize(new Vector2(700, 960)),
        };

        private readonly BareStage _stage;

        public Scene(BareStage stage)
        {
            _stage = stage;
            World = stage.Stage.Root.Add(new Space("World", Camera));
            Point = World.Add(new Node("Thing") { Size = new Vector2(1), Position = new Vector2(1, 0), CatchesPointer = true }).ScreenPosition;
            stage.Canvas.SetSiblingIndex(int.MaxValue);

            // The group lies beside the point, and the button in it reaches out of it over the point.
            Group = stage.Canvas.Add(new Node("Group") { Size = new Vector2(20) });
            Group.ScreenPosition = Point;
            Group.Position -= new Vector2(40, 0);
            Button = Group.Add(new Node("Button") { Size = new Vector2(100), Position = new Vector2(40, 0) });
            Button.Clicked += static () => { };
            Plain = stage.Canvas.Add(new Node("Plain") { Size = new Vector2(100), Order = -1 });
            Plain.ScreenPosition = Point;
            Leaf = Plain.Add(new Node("Between")).Add(new Node("Leaf") { Size = new Vector2(100) });
        }

        public Camera Camera { get; } = new();
        public Space World { get; }
        public Node Group { get; }
        public Node Button { get; }
        public Node Plain { get; }
        public Node Leaf { get; }
        public Vector2 Point { get; }

        /// <summary>
        /// What is hit, topmost first, what a press reaches, whether the interface is under the point, and whether the button is, asked
        /// of the walk and of the way down to the button alone, which must agree.
        /// </summary>
        public string Answer()
        {
            var router = _stage.Stage.Pointer;
            bool overButton = router.IsOverInterface(Point, node => node == Button);
            Assert.Equal(overButton, router.IsOverInterface(Button, Point));
            return $"{string.Join(" > ", router.HitsAt(Point))}; {router.ReceiverAt(Point)}; {router.IsOverInterface(Point)}; {overButton}";
        }
    }
}
