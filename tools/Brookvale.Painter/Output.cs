/*
 * Writes each area's scene file with its small pictures, and the previews that show areas on the
 * map. An AreaScene gives the sprites for a stage through Shown, and Picture turns them into SVG.
 * The previews also move an area's sprites by its plot's origin, since an area is drawn around its
 * own middle.
 */
using Brookvale.Painter.Map;

namespace Brookvale.Painter;

/// <summary>The files that the painter writes.</summary>
internal static class Output
{
    public static void WriteArea(string folder, AreaScene scene)
    {
        var name = scene.Plot.Name;
        var path = Path.Combine(folder, $"{name}.svg");
        Picture.Save(path, Bounds.Of(scene.Root.Sprites.Select(sprite => sprite.Box)), scene.Root.ToXml());
        Console.WriteLine($"{name}: {scene.QuestCount} quests, {scene.Root.Sprites.Count()} sprites, {new FileInfo(path).Length / 1024} KB");

        // The lawn stays outside the scene's tree, so the area's own file does not hold it. With
        // no foot and order 0 it sorts below the area's sprites, whose numbers start at 1.
        var lawn = new Sprite("Lawn", "lawn", 0, null);
        new Pen(lawn.Canvas).Ground().Draw(Grounds.Yard, Grass, 0);
        (string Key, List<Sprite> Sprites)[] pictures =
        [
            ($"{name}_Neglected", [lawn, .. scene.Shown(0)]),
            ($"{name}_Repaired", [lawn, .. scene.Shown(scene.QuestCount)]),
            .. scene.Thumbnails,
        ];
        foreach (var (key, sprites) in pictures)
        {
            Picture.Square(Path.Combine(folder, "pictures", $"{key}.svg"), sprites);
        }
    }

    /// <summary>The area on its piece of map: neglected, half done, and repaired with each variant.</summary>
    public static void PreviewArea(string folder, AreaScene scene, VillageMap map)
    {
        var view = Bounds.Around(scene.Plot.Origin - (0, 110), 1060, 900);
        var all = scene.QuestCount;
        // Half rounds down, so of 7 quests 3 are done. The choice has an effect only once all are
        // done.
        foreach (var (state, done, choice) in new[] { ("neglected", 0, 0), ("half", all / 2, 0), ("repaired", all, 0), ("variant2", all, 1), ("variant3", all, 2) })
        {
            Picture.Flatten(Path.Combine(folder, $"{scene.Plot.Name}-{state}.svg"), view, map.Sprites.Concat(OnMap(scene, done, choice)));
        }
    }

    public static void PreviewMap(string folder, List<AreaScene> scenes, VillageMap map)
    {
        Picture.Flatten(Path.Combine(folder, "Map-neglected.svg"), Land.Extent, map.Sprites.Concat(scenes.SelectMany(scene => OnMap(scene, 0, 0))));
        Picture.Flatten(Path.Combine(folder, "Map-repaired.svg"), Land.Extent, map.Sprites.Concat(scenes.SelectMany(scene => OnMap(scene, scene.QuestCount, 0))));
    }

    private static IEnumerable<Placed> OnMap(AreaScene scene, int done, int choice) =>
        scene.Shown(done, choice).Select(sprite => new Placed(sprite, scene.Plot.Origin));
}
