namespace Brookvale.Tests.Engine;

public sealed class TweenTests
{
    [Fact]
    public void EveryEaseRunsFromStartToEndWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.All(Enumerable.Range(0, 1000), i => Assert.True(Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.04f, $"{ease} at {i}"));
        }
    }

    [Fact]
    public void APrependedIntervalDelaysWhatIsThereButNotWhatIsJoinedAfterIt()
    {
        using var stage = new BareStage();
        var node = stage.Canvas.Add(new Node());
        int sounds = 0;
        var sequence = node.Sequence().Join(node.FadeTo(0, 1)).PrependCallback(() => sounds++).PrependInterval(0.5f).Join(node.RotateTo(90, 0.25f));

        stage.Wait(0.4);
        Assert.Equal((1f, 90f, 0), (node.Alpha, node.Rotation, sounds));

        // Too late for the sequence, so it plays by itself and does not lengthen it.
        var refused = node.ScaleTo(2, 5);
        sequence.Append(refused);
        stage.Wait(1.1);
        Assert.Equal((0f, 1, true, false), (node.Alpha, sounds, sequence.IsDone, refused.IsDone));
        Assert.InRange(node.Scale.X, 1.1f, 1.9f);
    }

    [Theory]
    [InlineData(LoopType.Restart, 5, 2)]
    [InlineData(LoopType.Yoyo, 25, 1)]
    public void ALoopingSequenceStartsEachStepFromWhereTheLastEnded(LoopType type, float x, int callbacks)
    {
        using var stage = new BareStage();
        var node = stage.Canvas.Add(new Node());
        int calls = 0;
        node.Sequence()
            .AppendCallback(() => calls++)
            .Append(node.MoveLocalXTo(20, 1).SetEase(Ease.Linear))
            .Append(node.MoveLocalXTo(0, 1).SetEase(Ease.Linear))
            .Append(node.MoveLocalXTo(50, 0.5f).SetEase(Ease.Linear))
            .SetLoops(Tween.Forever, type);

        stage.Step(55);

        Assert.Equal(x, node.Position.X, 0.01f);
        Assert.Equal(callbacks, calls);
    }

    [Fact]
    public void APathTellsOfEachWaypointAndAPunchEndsWhereItBegan()
    {
        using var stage = new BareStage();
        var node = stage.Canvas.Add(new Node());
        var reached = new List<int>();
        node.FollowPath([new(10, 0), new(10, 30)], 1, reached.Add);
        var punch = node.PunchScale(0.4f, 2);

        stage.Wait(0.5);
        Assert.Equal(10, node.Position.Y, 0.01f);
        Assert.Equal([0], reached);
        Assert.True(node.Scale.X > 1.2f);

        punch.Complete();
        stage.Wait(0.5);
        Assert.Equal([0, 1], reached);
        Assert.Equal(Vector2.One, node.Scale);
    }

    [Fact]
    public void AClipStopsOnlyItsOwnLayerAndALoopCanBeLetRunOut()
    {
        using var stage = new BareStage();
        int ticks = 0;
        var player = stage.Canvas.Attach(new ClipPlayer(new Clip("Idle", 1).Event(0.5f, () => ticks++), new Clip("Walk", 1), new Clip("Blink", 9) { Layer = 1 }));
        Array.ForEach(["Walk", "Blink"], name => player.Play(name));
        player.Play("Idle", WrapMode.Loop);

        stage.Wait(2.2);
        player.Finish("Idle");
        stage.Wait(2);

        Assert.Equal(3, ticks);
        Assert.Equal(["Blink"], player.Clips.Where(clip => clip.IsPlaying).Select(clip => clip.Name));
    }
}
