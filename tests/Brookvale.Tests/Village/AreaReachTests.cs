/*
 * Compares what is drawn when far areas are skipped with what is drawn when none are. The camera
 * visits a grid of positions over all areas at two sizes; at each, the scene is collected twice,
 * with the areas' DrawnWithin set and then cleared, and both lists must agree.
 */
using Brookvale.Game.Village;

namespace Brookvale.Tests.Village;

public sealed class AreaReachTests
{
    // Frames pass by the areas that are far off screen; wherever the camera looks, that must leave out nothing that would show.
    [Theory]
    [InlineData(0)]
    [InlineData(180)]
    public void PassingFarAreasByLeavesEveryViewAsItWas(int questsDone)
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial(questsDone));
        var areas = game.Stage.Root.Tree().OfType<AreaLayout>().ToList();
        var camera = areas[0].Camera!;
        // The union of the areas' reaches in world space; an area that starts without a reach
        // would throw here.
        var map = areas.Select(static area => area.DrawnWithin!.Value.Transform(area.ToWorld)).Aggregate(static (all, one) => all.Union(one));
        var list = new DrawList();
        foreach (float size in new[] { camera.RestSize, camera.RestSize * 2 })
        {
            camera.Size = size;
            for (float x = map.Min.X; x <= map.Max.X; x += 2)
            {
                for (float y = map.Min.Y; y <= map.Max.Y; y += 2)
                {
                    camera.Position = new Vector2(x, y);
                    // Kept so the reaches can be put back before the next position, where they are
                    // needed again.
                    var reaches = areas.ConvertAll(static area => area.DrawnWithin);
                    var passedBy = Seen(list, game.Stage);
                    areas.ForEach(static area => area.DrawnWithin = null);
                    var looked = Seen(list, game.Stage);
                    areas.ForEach(area => area.DrawnWithin = reaches[areas.IndexOf(area)]);
                    // Order counts in the comparison, while the message names only what is
                    // missing.
                    Assert.True(looked.SequenceEqual(passedBy), $"At {camera.Position}, size {size}: {string.Join(", ", looked.Except(passedBy))} left out.");
                }
            }
        }
    }

    private static List<string> Seen(DrawList list, Stage stage)
    {
        list.Collect(stage);
        var seen = Enumerable.Range(0, list.Count).Select(i => $"{list[i].Picture?.Name ?? "text"} at {list[i].ToScreen.Translation}").ToList();
        foreach (var (picture, pixels) in list.Nearby)
        {
            seen.Add($"{picture.Name} nearby at {pixels}");
        }

        return seen;
    }
}
