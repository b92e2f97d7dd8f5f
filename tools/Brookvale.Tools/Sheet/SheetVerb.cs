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
        var only = new Option<string>("--only") { Description = "Only the pictures whose name begins so, such as Wood_", DefaultValueFactory = _ => "" };
        var output = new Option<string>("--out") { Description = "The folder to write to", DefaultValueFactory = _ => "out/sheets" };
        var command = new Command("sheet", "Draws contact sheets of the art.") { folder, only, output };
        command.SetAction(given =>
        {
            string name = given.GetValue(folder)!;
            var pictures = Picture.InFolder(name).Where(picture => picture.Name.StartsWith($"{name}/{given.GetValue(only)}", StringComparison.Ordinal)).ToList();
            var art = new VectorArt();
            foreach (int size in (int[])[128, 50])
            {
                Draw(art, pictures, size, Path.Combine(given.GetValue(output)!, $"{name}-{size}.png"));
            }
        });
        return command;
    }

    private static void Draw(VectorArt art, List<Picture> pictures, int size, string path)
    {
        int cell = size + size / 8;
        int columns = Math.Clamp(pictures.Count, 1, 17);
        using var sheet = new SKBitmap(columns * cell, Math.Max(1, (pictures.Count + columns - 1) / columns) * cell);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Cells[0]);
        foreach (var (index, picture) in pictures.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            using var paint = new SKPaint { Color = Cells[(row + column) % 2] };
            canvas.DrawRect(SKRect.Create(column * cell, row * cell, cell, cell), paint);
            var room = SKRect.Create(column * cell + size / 16, row * cell + size / 16, size, size);
            art.Draw(picture, canvas, room.AspectFit(new SKSize(picture.Size.X, picture.Size.Y)));
        }

        Png.Save(sheet, path);
        Console.WriteLine(path);
    }
}
