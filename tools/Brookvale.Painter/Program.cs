/*
 * Paints the named areas and the map, or everything when no name is given, into the checkout's
 * content folder. Areas are the IArea classes found by reflection. An unknown name ends the run
 * with 2 before anything is written.
 */
using Brookvale.Painter;
using Brookvale.Painter.Map;

const string MapName = "Map";

var flag = Array.IndexOf(args, "--preview");
// A --preview with no folder after it stays among the names, is not known there, and so ends in
// the usage message.
var preview = flag >= 0 && flag + 1 < args.Length ? args[flag + 1] : null;
var names = preview is null ? args : [.. args[..flag], .. args[(flag + 2)..]];
var areas = typeof(IArea).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IArea))).OrderBy(type => type.Name).ToList();
var known = areas.Select(type => type.Name).Append(MapName).ToList();
if (names.Except(known).Any())
{
    Console.Error.WriteLine($"Usage: Brookvale.Painter [NAME...] [--preview DIR]\nPaints everything, or some of: {string.Join(' ', known)}");
    return 2;
}

var root = new DirectoryInfo(AppContext.BaseDirectory);
while (!File.Exists(Path.Combine(root.FullName, "Brookvale.slnx")))
{
    root = root.Parent ?? throw new DirectoryNotFoundException("The painter must be run from a checkout.");
}

var folder = Path.Combine(root.FullName, "content", "village");
// Built on first use, so that painting areas without a preview skips the whole map.
var map = new Lazy<VillageMap>();
foreach (var scene in areas.Where(type => Wanted(type.Name)).Select(Paint))
{
    Output.WriteArea(folder, scene);
    if (preview is not null)
    {
        Output.PreviewArea(preview, scene, map.Value);
    }
}

if (Wanted(MapName))
{
    Picture.Save(Path.Combine(folder, $"{MapName}.svg"), Land.Extent, map.Value.ToXml());
    if (preview is not null)
    {
        Output.PreviewMap(preview, [.. areas.Select(Paint)], map.Value);
    }
}

return 0;

bool Wanted(string name) => names.Length == 0 || names.Contains(name);

static AreaScene Paint(Type area) => new((IArea)Activator.CreateInstance(area)!);
