using Brookvale.Game.Core;
using Brookvale.Game.Data;

namespace Brookvale.Game.Shell;

/// <summary>The small pieces that every layout is made of. Icons are named as in <c>content/art/icons</c>.</summary>
public static class Kit
{
    /// <summary>A label for a text key, looked up each time it shows.</summary>
    public static Label Text(string key, TextStyle style) => new Label("", style).With(new LocalizedText(key));

    public static Sprite Icon(string icon, float size) => new($"icons/{icon}") { Size = new Vector2(size) };

    /// <summary>The tag that puts an icon into a text: <c>$"{Kit.Inline("gold")} 25"</c>.</summary>
    public static string Inline(string icon) => $"<icon=icons/{icon}>";

    /// <summary>A number right after its icon, as a text.</summary>
    public static string Amount(string icon, int amount) => Inline(icon) + amount.ToText();

    /// <summary>A picture that is a button by itself, such as "ui/close".</summary>
    public static Button PictureButton(string name, string picture, float size) =>
        new(name, new Sprite(picture) { Place = Place.Fill() }) { Size = new Vector2(size) };

    /// <summary>A wooden tile with an icon on it.</summary>
    public static Button Tile(string name, string icon, float size = VillageScreenLayout.TileSize) => new(
        name,
        TilePlate(size),
        Icon(icon, size * 0.7f).Named("Icon").At(Place.Center(size * 0.7f, size * 0.7f, y: size * 0.03f)))
    {
        Size = new Vector2(size),
    };

    /// <summary>The wood of a tile, which fills its parent.</summary>
    public static Sprite TilePlate(float size) => new("ui/tile_button") { Place = Place.Fill(), SliceScale = size / 160 };

    /// <summary>The padlock on the corner of a tile that has yet to open.</summary>
    public static Sprite TileLock(float tileSize) => Icon("lock", tileSize / 2).Named("Lock").At(Place.BottomRight(tileSize / 2, tileSize / 2, right: -4, bottom: 2));

    /// <summary>The heroine in a round frame, for wherever her portrait has no edge to stand on.</summary>
    public static Sprite Heroine(float size) => new("ui/heroine_medallion") { Size = new Vector2(size) };

    /// <summary>The round "i". It takes presses a little beyond its picture.</summary>
    public static Button Info(string name = "Info") => new(name, new Sprite("ui/info") { Size = new Vector2(50) }) { Size = new Vector2(68) };

    /// <summary>A dark chip that holds a time or a figure.</summary>
    public static Sprite Chip(Label label) => new Sprite("ui/pill_dark").Holding(label.At(Place.Fill(14, 0, 14, 2)));

    /// <summary>The ribbon that carries a title.</summary>
    public static Sprite Ribbon(Label title) => new Sprite("ui/ribbon").Holding(title.At(Place.Fill(96, 4, 96, 36)));

    /// <summary>A small ribbon with a section's name.</summary>
    public static Sprite Header(string key, float width = 520) =>
        new Sprite("ui/ribbon_small") { Size = new Vector2(width, 80) }.Holding(Text(key, Styles.Outlined.Sized(36)).At(Place.Fill(60, 0, 60, 16)));

    public static Slider Gauge(string bar = "ui/bar_green") => new("ui/bar_back", bar, inset: 6);

    /// <summary>The red dot that asks for attention, bobbing on its parent's top right corner. It starts inactive.</summary>
    public static Node Badge() => new Sprite("ui/badge") { Name = "Badge", Place = Place.TopRight(52, 52, -10, -10), Active = false }.With(new Notice());

    /// <summary>Turning rays to put behind a prize.</summary>
    public static Sprite Halo(float size) => new Sprite("ui/halo") { Size = new Vector2(size) }.With(new HaloAnimation());

    /// <summary>Makes a node that is no button, or a part of it, half clear while it is pressed.</summary>
    public static void DimWhilePressed(Node node, Node? part = null)
    {
        node.Pressed += () => (part ?? node).Alpha = 0.5f;
        node.Released += () => (part ?? node).Alpha = 1;
    }

    private sealed class LocalizedText(string key) : Component
    {
        protected override void OnEnable() => ((Label)Node).Text = LocalizationAssistant.Text(key);
    }
}
