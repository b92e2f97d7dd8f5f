namespace Brookvale.Tests.Engine;

/// <summary>Holds what a frame gathered while keeping the groups' drawings to what a walk of the whole tree gathers.</summary>
public static class DrawListComparison
{
    public static void AssertSame(DrawList walked, DrawList kept, string frame)
    {
        Assert.True(walked.Count == kept.Count, $"{frame} drew {kept.Count} items where a walk draws {walked.Count}.");
        for (int i = 0; i < walked.Count; i++)
        {
            Same(walked[i], kept[i], $"Item {i} of {frame}");
        }

        Assert.True(walked.Nearby.Length == kept.Nearby.Length, $"{frame} had {kept.Nearby.Length} pictures nearby where a walk has {walked.Nearby.Length}.");
        for (int i = 0; i < walked.Nearby.Length; i++)
        {
            Same(walked.Nearby[i], kept.Nearby[i], $"Nearby picture {i} of {frame}");
        }
    }

    // The place on screen is worked out by other sums, which may differ in the last bits.
    private static void Same(in DrawItem walked, in DrawItem kept, string which)
    {
        Assert.True(
            (walked.Picture, walked.Text, walked.Area, walked.Shown, walked.Sweep, walked.PictureScale, walked.Sharpness, walked.Tint, walked.Additive, walked.Clip)
            == (kept.Picture, kept.Text, kept.Area, kept.Shown, kept.Sweep, kept.PictureScale, kept.Sharpness, kept.Tint, kept.Additive, kept.Clip),
            $"{which} is {Describe(kept)} where a walk draws {Describe(walked)}.");
        var (a, b) = (walked.ToScreen, kept.ToScreen);
        float off = new[] { a.M11 - b.M11, a.M12 - b.M12, a.M21 - b.M21, a.M22 - b.M22, (a.M31 - b.M31) / 100, (a.M32 - b.M32) / 100 }.Max(Math.Abs);
        Assert.True(off < 1e-4f, $"{which}, {Describe(kept)}, is placed at {b} where a walk places it at {a}.");
    }

    private static string Describe(in DrawItem item) => $"{item.Picture?.Name ?? "a text or a box"} in {item.Shown}, tinted {item.Tint}";

    /// <summary>Gathers every frame twice, once keeping what it can and once walking all, and holds the two to be the same.</summary>
    public sealed class EveryFrame
    {
        private readonly DrawList _kept = new();
        private readonly DrawList _walked = new() { Reuses = false };

        public EveryFrame(HeadlessGame game)
        {
            game.Host = hands =>
            {
                var stage = game.Stage;
                stage.Step(game.FrameSeconds, hands);
                stage.Preloads.Clear();
                stage.Scenes.Shown = stage.Scenes.Active;
                stage.Preferences.AwaitWrites();
                Check(stage, game.Frames);
                Frames++;
            };
        }

        public int Frames { get; private set; }

        private void Check(Stage stage, long frame)
        {
            _kept.Collect(stage);
            _walked.Collect(stage);
            AssertSame(_walked, _kept, $"Frame {frame}");
        }
    }
}
