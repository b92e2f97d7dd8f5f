using Brookvale.Desktop;
using Microsoft.Xna.Framework.Graphics;

namespace Brookvale.Tests.Desktop;

public sealed class PicturesInPlaceTests
{
    // The renderer looks through a picture's sizes only for the pictures that the last frame did not find standing at the same size,
    // and trusts the others to lie where they were. Through pictures that come, trade places, are drawn at another scale or sharpness,
    // or sway by less than a pixel, and regions that are drained or taken back, only those that came or changed size, or whose region
    // may no longer be drawn from as it lies, are looked up; held to a look-up that starts from nothing each frame, each picture found in place is the region that it
    // gives, and is kept in the atlas for the frame, as a picture near the screen must be to be there when it shows.
    [Fact]
    public void OnlyThePicturesThatCameChangedOrLostTheirPlaceAreLookedUp()
    {
        var pages = new AtlasPages<Texture2D>(static (_, _) => null!);
        var regions = new Dictionary<(Picture, Vector2), AtlasRegion>();
        var pictures = new[] { ("apple", 500f), ("bread", 60f), ("cheese", 80f), ("tea", 40f) }
            .ToDictionary(static named => named.Item1, static named => new Picture(named.Item1, new Vector2(named.Item2), static () => ""));
        var frame = new List<(string Name, Vector2 Scale, float Sharpness)> { ("apple", Vector2.One, 1), ("bread", Vector2.One, 1), ("cheese", Vector2.One, 1) };
        int At(string name) => frame.FindIndex(drawn => drawn.Name == name);

        (string Step, Action Make, string[] LookedUp)[] steps =
        [
            ("the first frame", () => { }, ["apple", "bread", "cheese"]),
            ("a frame where nothing changed", () => { }, []),
            ("a picture added before the others", () => frame.Insert(0, ("tea", Vector2.One, 1)), ["tea"]),
            ("a picture drawn larger", () => frame[At("bread")] = ("bread", new Vector2(1.5f), 1), ["bread"]),
            ("a picture drawn sharper", () => frame[At("cheese")] = ("cheese", Vector2.One, 2), ["cheese"]),
            ("a picture swaying by less than a pixel", () => frame[At("apple")] = ("apple", new Vector2(1.0008f, 0.9992f), 1), []),
            ("a picture on a page being drained", () => regions[(pictures["apple"], new Vector2(500))].Page.IsDraining = true, ["apple"]),
            ("a picture whose place was taken back", () => regions[(pictures["tea"], new Vector2(40))].Spot.IsTakenBack = true, ["tea"]),
            ("two pictures trading places", () => (frame[0], frame[^1]) = (frame[^1], frame[0]), []),
            ("a picture taken away", () => frame.RemoveAt(At("bread")), []),
            ("a picture back as it was", () => frame.Add(("bread", Vector2.One, 1)), ["bread"]),
            ("a frame where nothing changed again", () => { }, []),
        ];

        var inPlace = new PicturesInPlace();
        foreach (var (step, make, expected) in steps)
        {
            make();
            var lookedUp = new List<string>();
            foreach (var (name, scale, sharpness) in frame)
            {
                var picture = pictures[name];
                var size = Vector2.Round(picture.Size * scale * sharpness);
                if (inPlace.Find(picture, size, pages.Frame) is { } found)
                {
                    Assert.True(found.Spot.LastUsed == pages.Frame && found.Page.LastUsed == pages.Frame, $"After {step}, {name} was found but not kept.");
                    Assert.True(found == LookUp(picture, size), $"After {step}, {name} was found where it no longer lies.");
                    continue;
                }

                lookedUp.Add(name);
                inPlace.Add(picture, size, LookUp(picture, size));
            }

            inPlace.EndFrame();
            pages.EndFrame(Vector2.Zero);
            Assert.True(expected.Order().SequenceEqual(lookedUp.Order()), $"After {step}, {string.Join(", ", lookedUp)} were looked up.");
        }

        // What looking through the sizes gives: the region of that size while it may be drawn from as it lies, or else one drawn anew.
        AtlasRegion LookUp(Picture picture, Vector2 size)
        {
            if (!regions.TryGetValue((picture, size), out var region) || region is not { IsLive: true, IsMoving: false })
            {
                var (page, spot) = pages.Reserve((int)size.X + 2 * Pixels.Margin, (int)size.Y + 2 * Pixels.Margin);
                spot.IsFilling = false;
                regions[(picture, size)] = region = new AtlasRegion(page, spot, Rect.Unit, size);
            }

            region.Use(pages.Frame);
            return region;
        }
    }
}
