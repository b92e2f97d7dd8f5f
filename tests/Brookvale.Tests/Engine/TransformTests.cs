namespace Brookvale.Tests.Engine;

public sealed class TransformTests
{
    // Each change comes after the node's place has been asked for, so that a place kept from before would show.
    [Fact]
    public void ANodeFollowsEveryChangeAboveAndBesideIt()
    {
        using var stage = new BareStage();
        var world = stage.Stage.Root.Add(new Space("World", new Camera()));
        var parent = world.Add(new Node { Position = new Vector2(10, 0), Size = new Vector2(4) });
        var node = parent.Add(new Node { Position = new Vector2(1, 0) });
        var elsewhere = world.Add(new Node { Position = new Vector2(0, 5) });
        var first = new Node { Size = new Vector2(2) };
        var row = world.Add(new Row { Position = new Vector2(0, -10), Children = { first } });
        var label = new Label("Hi", new TextStyle(1, Rgba.Black));
        var words = world.Add(new Row { Position = new Vector2(0, 20), Children = { label } });

        (string Change, Action Make, Func<Vector2> Where)[] steps =
        [
            ("the parent moves", () => parent.Position = new Vector2(20, 0), () => new Vector2(21, 0)),
            ("the parent scales", () => parent.Scale = new Vector2(2), () => new Vector2(22, 0)),
            ("the parent turns", () => parent.Rotation = 90, () => new Vector2(20, 2)),
            ("the parent is magnified", () => parent.Magnification = 1.5f, () => new Vector2(20, 3)),
            ("the parent turns back", () => parent.Rotation = 0, () => new Vector2(23, 0)),
            ("the node is placed at its parent's corner", () => node.Place = Place.TopRight(0, 0), () => new Vector2(29, 6)),
            ("the parent grows", () => parent.Size = new Vector2(6), () => new Vector2(32, 9)),
            ("the parent's pivot moves", () => parent.Pivot = Vector2.Zero, () => new Vector2(41, 18)),
            ("the node goes to another parent", () => elsewhere.Add(node), () => new Vector2(1, 5)),
            ("the node joins a row", () => row.Add(node), () => new Vector2(2, -10)),
            ("the one before it in the row grows", () => first.Size = new Vector2(4), () => new Vector2(3, -10)),
            ("the one before it is switched off", () => first.Active = false, () => new Vector2(1, -10)),
            ("the node follows a text", () => words.Add(node), () => new Vector2(label.Size.X / 2 + 1, 20)),
            ("the text grows", () => label.Text = "Hello there", () => new Vector2(label.Size.X / 2 + 1, 20)),
        ];

        foreach (var (change, make, where) in steps)
        {
            _ = node.WorldPosition;
            make();
            Assert.True(Vector2.Distance(where(), node.WorldPosition) < 1e-4f, $"{change}: at {node.WorldPosition}, not {where()}");
        }
    }
}
