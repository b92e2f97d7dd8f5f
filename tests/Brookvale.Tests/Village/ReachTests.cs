/*
 * Checks two shortcuts in drawing the village: skipping groups that are far away, and splitting
 * the land into cells. Each test draws the same views with and without the shortcut and compares
 * the results, including what the pointer hits in the first test and what covers what in the
 * second. Grid supplies the camera positions and also the points to press, while Seen and Drawn
 * turn a view into comparable lists.
 */
using Brookvale.Game.Village;

namespace Brookvale.Tests.Village;

public sealed class ReachTests
{
    // Frames pass by the areas, the cells of the land and the figures that are far off screen, and presses those away from the pointer;
    // wherever the camera looks, that must leave out nothing that would show or be hit.
    [Theory]
    [InlineData(0)]
    [InlineData(180)]
    public void PassingGroupsByLeavesEveryViewAsItWas(int questsDone)
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial(questsDone));
        game.Wait(3);
        var groups = game.Stage.Root.Tree().Where(static node => node.DrawnWithin is not null).ToList();
        // One group of each kind has to be present, or the test would pass without having tried
        // that kind.
        Assert.Contains(groups, static group => group is AreaLayout);
        Assert.Contains(groups, static group => group.Parent is LandLayout);
        Assert.Contains(groups, static group => group is Figure);
        var camera = groups[0].Camera!;

        // Names carry the place on screen to the last bit, which a group's kept drawing reaches by other sums (see KeptDrawingTests).
        var list = new DrawList { Reuses = false };
        foreach (float size in new[] { camera.RestSize, camera.RestSize * 2 })
        {
            camera.Size = size;
            // The area is grown by 4, so views centred beyond the village's bounds are tried as
            // well.
            foreach (var at in Grid(VillageMap.Current.Bounds.Grow(4), step: 3))
            {
                camera.Position = at;
                var reaches = groups.ConvertAll(static group => group.DrawnWithin);
                var passedBy = Seen(list, game.Stage);
                // Without a reach no group is passed by, which gives the full view to compare
                // with; the reaches are put back before the assertion.
                groups.ForEach(static group => group.DrawnWithin = null);
                var looked = Seen(list, game.Stage);
                for (int i = 0; i < groups.Count; i++)
                {
                    groups[i].DrawnWithin = reaches[i];
                }

                Assert.True(looked.SequenceEqual(passedBy), $"At {at}, size {size}: {string.Join(", ", looked.Except(passedBy))} left out.");
            }
        }
    }

    // Where two things of the land at the same depth overlap, the order in which they stand says which covers the other.
    [Fact]
    public void CellsKeepWhatCoversWhatOnTheLand()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial(180));
        var land = game.Stage.Root.Tree().OfType<LandLayout>().Single();
        // The land's neighbours are switched off so that the lists hold only what belongs to the
        // land.
        land.Parent!.Children.Where(static group => group is not LandLayout).ToList().ForEach(static group => group.Active = false);
        var camera = land.Camera!;
        camera.Size = camera.RestSize * 2;
        var list = new DrawList();
        var views = Grid(VillageMap.Current.Bounds, step: 8).ToList();
        // All views with cells are collected first, since the cells are destroyed before the flat
        // version is built.
        var celled = views.ConvertAll(at => Drawn(list, game.Stage, camera, at));
        var cells = land.Children.ToList();
        cells.ForEach(static cell => cell.Destroy());
        land.Holding(LandLayout.Sprites(VillageMap.Current));
        for (int view = 0; view < views.Count; view++)
        {
            var flat = Drawn(list, game.Stage, camera, views[view]);
            Assert.Equal(flat.Select(static item => item.Name).Order(), celled[view].Select(static item => item.Name).Order());
            // Names serve as keys, so two items with the same picture at the same place in one
            // view would throw here.
            var place = celled[view].Select(static (item, index) => (item.Name, index)).ToDictionary();
            for (int i = 0; i < flat.Count; i++)
            {
                for (int j = i + 1; j < flat.Count; j++)
                {
                    // In the flat list j is drawn after i and covers it. If i stands at 7 and j at
                    // 3 among the cells, the cover is reversed, which matters only where their
                    // bounds overlap.
                    Assert.False(
                        flat[i].Bounds.Overlaps(flat[j].Bounds) && place[flat[i].Name] > place[flat[j].Name],
                        $"At {views[view]}, {flat[j].Name} now lies under {flat[i].Name}.");
                }
            }
        }
    }

    private static IEnumerable<Vector2> Grid(Rect area, float step)
    {
        // Starts at the lower corner and includes the far edge only if a step lands on it: from 0
        // to 10 by 3 gives 0, 3, 6 and 9.
        for (float x = area.Min.X; x <= area.Max.X; x += step)
        {
            for (float y = area.Min.Y; y <= area.Max.Y; y += step)
            {
                yield return new Vector2(x, y);
            }
        }
    }

    private static List<(string Name, Rect Bounds)> Drawn(DrawList list, Stage stage, Camera camera, Vector2 at)
    {
        camera.Position = at;
        list.Collect(stage);
        // The place on screen is part of the name, to tell apart copies of one picture; the bounds
        // are in screen space too, so overlaps are judged as seen.
        return [.. Enumerable.Range(0, list.Count).Select(i => ($"{list[i].Picture?.Name ?? "text"} at {list[i].ToScreen.Translation}", list[i].Shown.Transform(list[i].ToScreen)))];
    }

    private static List<string> Seen(DrawList list, Stage stage)
    {
        list.Collect(stage);
        var seen = Enumerable.Range(0, list.Count).Select(i => $"{list[i].Picture?.Name ?? "text"} at {list[i].ToScreen.Translation}").ToList();
        foreach (ref readonly var item in list.Nearby)
        {
            seen.Add($"{item.Picture!.Name} nearby at {item.PicturePixels}");
        }

        var screen = new Rect(Vector2.Zero, stage.ScreenSize);
        var interfaces = stage.Root.Tree().OfType<Canvas>().Select(static canvas => canvas.Viewer).ToHashSet();
        // On a screen of 1080 by 1920 the step is 360, giving 4 columns and 6 rows, 24 points in
        // all.
        foreach (var point in Grid(screen, step: screen.Width / 3))
        {
            var hits = stage.Pointer.HitsAt(point);
            // Ties the quick question to the full list of hits: it must be true exactly when some
            // hit was seen through a canvas's camera.
            Assert.Equal(hits.Any(hit => hit.Camera is { } camera && interfaces.Contains(camera)), stage.Pointer.IsOverInterface(point));
            // Hits are joined in their order, so a change in which one comes first also shows as a
            // difference.
            seen.Add($"{point}: {string.Join(" > ", hits)}");
        }

        return seen;
    }
}
