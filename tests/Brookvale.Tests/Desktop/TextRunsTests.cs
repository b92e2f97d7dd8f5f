using Brookvale.Desktop;
using Brookvale.Tests.Engine;
using Microsoft.Xna.Framework.Graphics;

namespace Brookvale.Tests.Desktop;

public sealed class TextRunsTests
{
    // The text painter draws a text that stands as it stood in the last frame from the quads it was drawn from then, and lays out
    // the others letter by letter. Through texts that come, go, move, change, take another colour and trade places, and glyphs whose
    // place is taken back or whose page is drained, only those texts are laid out again; and every text is drawn from exactly the
    // quads that laying it out afresh in that frame gives: the same glyphs, where they lie now, at the same pens, in the same colours.
    [Fact]
    public void EveryTextIsDrawnFromTheQuadsThatLayingItOutAfreshGives()
    {
        using var stage = new BareStage();
        var pages = new AtlasPages<Texture2D>(static (_, _) => null!);
        var regions = new Dictionary<GlyphKey, AtlasRegion>();
        var labels = new Dictionary<string, Label>();
        var drawnFrom = new Dictionary<string, GlyphQuad[]>();
        Label Put(string name, string text, float y, float outline = 0) => labels[name] = stage.Canvas.Add(
            new Label(text, new TextStyle(40, Rgba.Black) { Outline = outline, OutlineColor = Rgba.White }) { Name = name, Position = new Vector2(0, y) });
        Put("apples", "Apples", 0, outline: 0.1f);
        Put("bread", "Bread", -100);
        Put("cheese", "Cheese", -200);

        // The texts that some of their last frame's glyphs are on.
        string[] DrawnFrom(Func<AtlasRegion, bool> which) => [.. drawnFrom.Where(text => text.Value.Any(quad => which(quad.Region))).Select(static text => text.Key)];

        (string Step, Func<string[]> Make)[] steps =
        [
            ("the first frame", () => ["apples", "bread", "cheese"]),
            ("a frame where nothing changed", () => []),
            ("a text added before the others", () =>
            {
                Put("tea", "Tea", 100).SetSiblingIndex(0);
                return ["tea"];
            }),
            ("a text moved by a third of a pixel", () =>
            {
                labels["bread"].Position += new Vector2(1 / 3f, 0);
                return ["bread"];
            }),
            ("a text that says something else", () =>
            {
                labels["cheese"].Text = "Chess";
                return ["cheese"];
            }),
            ("a text in another colour", () =>
            {
                labels["apples"].Color = Rgba.White;
                return ["apples"];
            }),
            ("a glyph whose place was taken back", () =>
            {
                ushort b = labels["bread"].Layout.Letters[0].Letter.Glyph;
                foreach (var region in regions.Where(glyph => glyph.Key.Id == b).Select(static glyph => glyph.Value))
                {
                    region.Spot.IsTakenBack = true;
                }

                return ["bread"];
            }),
            ("a page being drained", () =>
            {
                var page = drawnFrom["tea"][0].Region.Page;
                page.IsDraining = true;
                return DrawnFrom(region => region.Page == page);
            }),
            ("a text taken away", () =>
            {
                labels["apples"].Active = false;
                return [];
            }),
            ("two texts trading places in the list", () =>
            {
                labels["cheese"].SetSiblingIndex(0);
                return [];
            }),
            ("a text back where it was", () =>
            {
                labels["apples"].Active = true;
                return ["apples"];
            }),
            ("a text grown", () =>
            {
                labels["tea"].Magnification = 1.5f;
                return ["tea"];
            }),
            ("a text removed and another put in its turn", () =>
            {
                labels["bread"].Destroy();
                Put("bread", "Bread", -100);
                return ["bread"];
            }),
            ("a frame where nothing changed again", () => []),
        ];

        var runs = new TextRuns();
        var list = new DrawList();
        var placed = new List<(GlyphKey Key, Matrix3x2 ToScreen, Rgba Color)>();
        foreach (var (step, make) in steps)
        {
            var expected = make();
            stage.Step();
            list.Collect(stage.Stage);
            var named = labels.ToDictionary(static label => label.Value.Layout, static label => label.Key);
            var laid = new List<string>();
            drawnFrom.Clear();
            for (int i = 0; i < list.Count; i++)
            {
                var item = list[i];
                if (item.Text is not { } text)
                {
                    continue;
                }

                var afresh = LayOut(item, text);
                var quads = runs.Find(item, text).ToArray();
                if (quads.Length == 0)
                {
                    laid.Add(named[text]);
                    runs.Add(item, text, afresh);
                    quads = afresh;
                }

                Assert.True(quads.SequenceEqual(afresh), $"After {step}, {named[text]} was drawn from other quads than its own.");
                drawnFrom[named[text]] = quads;
            }

            runs.EndFrame();
            pages.EndFrame(Vector2.Zero);
            Assert.True(drawnFrom.Count == labels.Values.Count(static label => label.Active), $"After {step}, {drawnFrom.Count} texts were drawn.");
            Assert.True(expected.Order().SequenceEqual(laid.Order()), $"After {step}, {string.Join(", ", laid)} were laid out.");
        }

        // What the painter draws a text from when it lays it out: each glyph where it lies, or rasterised anew if it may not be drawn from there.
        GlyphQuad[] LayOut(in DrawItem item, TextLayout text)
        {
            placed.Clear();
            TextRuns.Place(item, text, placed);
            return [.. placed.Select(glyph => new GlyphQuad(Region(glyph.Key), new Rect(0, 0, 20, 30), glyph.ToScreen, glyph.Color))];
        }

        AtlasRegion Region(GlyphKey key)
        {
            if (!regions.TryGetValue(key, out var region) || region is not { IsLive: true, IsMoving: false })
            {
                var (page, spot) = pages.Reserve(20 + 2 * Pixels.Margin, 30 + 2 * Pixels.Margin);
                spot.IsFilling = false;
                regions[key] = region = new AtlasRegion(page, spot, Rect.Unit, new Vector2(20, 30));
            }

            region.Use(pages.Frame);
            return region;
        }
    }
}
