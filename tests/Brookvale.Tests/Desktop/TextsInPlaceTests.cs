using Brookvale.Desktop;
using Brookvale.Tests.Engine;

namespace Brookvale.Tests.Desktop;

public sealed class TextsInPlaceTests
{
    // The text painter looks up the glyphs of the texts that are new to a frame, and trusts the others to have theirs from the last.
    // Through texts that come, go, move, change and trade places, only the texts that came, moved or changed are new; and held to
    // a painter that starts from nothing each frame, every text that is not new was drawn in the last frame with the same layout,
    // at the same place and size, which is all that its glyphs depend on.
    [Fact]
    public void OnlyTheTextsThatCameMovedOrChangedAreNew()
    {
        using var stage = new BareStage();
        var style = new TextStyle(40, Rgba.Black);
        var labels = new Dictionary<string, Label>();
        Label Put(string name, string text, float y) => labels[name] = stage.Canvas.Add(new Label(text, style) { Name = name, Position = new Vector2(0, y) });
        Put("apples", "Apples", 0);
        Put("bread", "Bread", -100);
        Put("cheese", "Cheese", -200);

        (string Step, Action Make, string[] New)[] steps =
        [
            ("the first frame", () => { }, ["apples", "bread", "cheese"]),
            ("a frame where nothing changed", () => { }, []),
            ("a text added before the others", () => Put("tea", "Tea", 100).SetSiblingIndex(0), ["tea"]),
            ("a text moved by a third of a pixel", () => labels["bread"].Position += new Vector2(1 / 3f, 0), ["bread"]),
            ("a text that says something else", () => labels["cheese"].Text = "Chess", ["cheese"]),
            ("a text taken away", () => labels["apples"].Active = false, []),
            ("two texts trading places in the list", () => labels["cheese"].SetSiblingIndex(0), []),
            ("a text back where it was", () => labels["apples"].Active = true, ["apples"]),
            ("a text grown", () => labels["tea"].Magnification = 1.5f, ["tea"]),
            ("a text removed and another put in its turn", () =>
            {
                labels["bread"].Destroy();
                Put("bread", "Bread", -100);
            }, ["bread"]),
            ("a frame where nothing changed again", () => { }, []),
        ];

        var texts = new TextsInPlace();
        var list = new DrawList();
        DrawItem[] last = [];
        foreach (var (step, make, expected) in steps)
        {
            make();
            stage.Step();
            list.Collect(stage.Stage);
            var drawn = Enumerable.Range(0, list.Count).Select(i => list[i]).Where(static item => item.Text is not null).ToArray();
            var isNew = drawn.Select(item => texts.IsNew(item, item.Text!)).ToArray();
            texts.EndFrame();

            var named = labels.ToDictionary(static label => label.Value.Layout, static label => label.Key);
            Assert.True(drawn.Length == labels.Values.Count(static label => label.Active), $"After {step}, {drawn.Length} texts were drawn.");
            Assert.True(expected.Order().SequenceEqual(drawn.Where((_, i) => isNew[i]).Select(item => named[item.Text!]).Order()), $"After {step}, the new texts were {string.Join(", ", drawn.Where((_, i) => isNew[i]).Select(item => named[item.Text!]))}.");
            for (int i = 0; i < drawn.Length; i++)
            {
                var item = drawn[i];
                Assert.True(isNew[i] || last.Any(before => (before.Text, before.ToScreen, before.Sharpness, before.Area) == (item.Text, item.ToScreen, item.Sharpness, item.Area)), $"After {step}, {named[item.Text!]} was taken to be in place.");
            }

            last = drawn;
        }
    }
}
