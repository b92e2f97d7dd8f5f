/*
 * Draws the pictures of an art folder side by side, one PNG file for each size asked for. The
 * command's action picks and orders the pictures by their prefixes, and Draw lays them out on a
 * chequered grid and saves the sheet. The list of pictures and the VectorArt are made once and
 * serve all sizes.
 */
using System.CommandLine;
using Brookvale.Desktop;
using SkiaSharp;

namespace Brookvale.Tools.Sheet;

/// <summary>Contact sheets: the pictures of a folder on the board's colours, at full size and at 50 px.</summary>
public static class SheetVerb
{
    private static readonly SKColor[] Cells = [new(0xfff3dfb8), new(0xffead0a0)];

    public static Command Command()
    {
        var folder = new Option<string>("--folder") { Description = "A folder of content/art", DefaultValueFactory = _ => "items" };
        var only = new Option<string>("--only")
        {
            Description = "Only the pictures whose name begins so, such as Wood_; several, split by commas, come in that order",
            DefaultValueFactory = _ => "",
        };
        var sizes = new Option<int[]>("--size") { Description = "The sizes to draw at, in pixels", DefaultValueFactory = _ => [128, 50], AllowMultipleArgumentsPerToken = true };
        var output = new Option<string>("--out") { Description = "The folder to write to", DefaultValueFactory = _ => "out/sheets" };
        var command = new Command("sheet", "Draws contact sheets of the art.") { folder, only, sizes, output };
        command.SetAction(given =>
        {
            string name = given.GetValue(folder)!;
            // Picture names begin with their folder, so it is put before each prefix: "Wood_,
            // Tools_" becomes items/Wood_ and items/Tools_. The empty default becomes "items/" and
            // so lets every picture through.
            string[] starts = [.. given.GetValue(only)!.Split(',').Select(start => $"{name}/{start.Trim()}")];
            // The rank is the place of the first prefix that fits, and -1 drops the picture. As
            // OrderBy is stable, pictures with the same prefix keep the order in which InFolder
            // gave them.
            var pictures = Picture.InFolder(name)
                .Select(picture => (picture, rank: Array.FindIndex(starts, start => picture.Name.StartsWith(start, StringComparison.Ordinal))))
                .Where(static found => found.rank >= 0).OrderBy(static found => found.rank).Select(static found => found.picture).ToList();
            var art = new VectorArt();
            foreach (int size in given.GetValue(sizes)!)
            {
                Draw(art, pictures, size, Path.Combine(given.GetValue(output)!, $"{name}-{size}.png"));
            }
        });
        return command;
    }

    private static void Draw(VectorArt art, List<Picture> pictures, int size, string path)
    {
        // The margin is a sixteenth of the size on each side, in whole pixels: 128 gives cells of
        // 144 with 8 around, and 50 gives 56 with 3.
        int cell = size + size / 8;
        // At least one column, and below at least one row, so that an empty selection still makes
        // a valid bitmap.
        int columns = Math.Clamp(pictures.Count, 1, 17);
        // The rows are rounded up: 20 pictures in 17 columns make (20 + 16) / 17 = 2 rows.
        using var sheet = new SKBitmap(columns * cell, Math.Max(1, (pictures.Count + columns - 1) / columns) * cell);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Cells[0]);
        foreach (var (index, picture) in pictures.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            // Row plus column alternates between the two colours in both directions. Places left
            // over in the last row keep the first colour from Clear.
            using var paint = new SKPaint { Color = Cells[(row + column) % 2] };
            canvas.DrawRect(SKRect.Create(column * cell, row * cell, cell, cell), paint);
            var room = SKRect.Create(column * cell + size / 16, row * cell + size / 16, size, size);
            // AspectFit keeps the proportions and centres the picture: one twice as wide as high,
            // at size 128, is drawn 128 by 64.
            art.Draw(picture, canvas, room.AspectFit(new SKSize(picture.Size.X, picture.Size.Y)));
        }

        Png.Save(sheet, path);
        Console.WriteLine(path);
    }
}
