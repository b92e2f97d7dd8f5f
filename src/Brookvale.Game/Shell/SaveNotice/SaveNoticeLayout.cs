namespace Brookvale.Game.Shell;

/// <summary>A dark strip under the top of the screen: a warning sign, a headline and one short line on why.</summary>
public sealed class SaveNoticeLayout : Sprite
{
    public SaveNoticeLayout()
        : base("ui/toast")
    {
        (Name, Active) = (SaveNotice.NodeName, false);
        this.At(Engine.Place.Top(980, 140, top: 128)).Holding(
            Kit.Icon("warning", 76).At(Engine.Place.Left(76, 76, left: 32, y: 2)),
            Headline.At(Engine.Place.Fill(128, 22, 36, 70)),
            Reason.At(Engine.Place.Fill(128, 72, 36, 22)));
    }

    public Label Headline { get; } = new("", Styles.OnDark.Sized(36) with { Color = Palette.WarningOnDark, Align = TextAlign.Left });
    public Label Reason { get; } = new("", Styles.OnDark.Sized(28) with { Bold = false, Align = TextAlign.Left });
}
