using Brookvale.Game.Shell;

namespace Brookvale.Game.Village;

/// <summary>The chooser: a tray along the bottom, which leaves the spot itself in plain view.</summary>
public sealed class DecoChoiceLayout : View
{
    private const float TrayHeight = 560;

    private readonly Sprite _tray = new("ui/panel") { Name = "Tray", Place = Engine.Place.Bottom(1040, TrayHeight, bottom: 20), CatchesPointer = true, Active = false };

    public DecoChoiceLayout()
        : base(UIAssistant.VIEW_CATEGORY_DECORATION, UIAssistant.NODE_NAME_DECO_CHOICE)
    {
        Strip = new ScrollView(Thumbnails, horizontal: true);
        Content.Add(_tray.Holding(
            Kit.Ribbon(Title).At(Engine.Place.Top(760, 150, top: -58)),
            Strip.At(Engine.Place.Top(940, 250, top: 104)),
            Hint.At(Engine.Place.Bottom(860, 120, bottom: 62)),
            new Row { Spacing = 30, Place = Engine.Place.Bottom(0, 120, bottom: 62) }.Holding(Back, Apply)));
    }

    public Label Title { get; } = new("", Styles.Title.Sized(52));

    public Row Thumbnails { get; } = new() { Name = "Thumbnails", Spacing = 8, Padding = new Vector2(8, 0) };

    public ScrollView Strip { get; }

    /// <summary>Stands where the buttons will be until a look has been picked.</summary>
    public Label Hint { get; } = Kit.Text("TEXT_DECO_PICK", Styles.Body);

    public TextButton Apply { get; } = new("Apply", width: 400);

    public TextButton Back { get; } = new("Back", "TEXT_DECO_BACK", ButtonColor.Blue, width: 300);

    /// <summary>Narrows the strip to its thumbnails, so that a few stand in the middle and many scroll.</summary>
    public void FitStrip(int count) => Strip.Size = Strip.Size with { X = Math.Min(940, count * (DecoPreview.Side + 8) + 8) };

    public void ShowTray()
    {
        (_tray.Active, _tray.Alpha, _tray.Position) = (true, 0, new Vector2(0, -80));
        _tray.FadeTo(1, 0.15f);
        _tray.MoveLocalYTo(0, 0.25f).SetEase(Ease.OutBack);
    }

    public void HideTray() => _tray.Active = false;
}
