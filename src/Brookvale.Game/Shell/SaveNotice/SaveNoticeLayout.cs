namespace Brookvale.Game.Shell;

/// <summary>
/// A dark strip under the top of the screen, with a warning sign, a headline and one short line on why; and the sign alone, a button
/// in the corner under the level, that it folds into.
/// </summary>
public sealed class SaveNoticeLayout : Node
{
    public SaveNoticeLayout()
        : base("Unsaved")
    {
        Place = Engine.Place.Fill();
        Strip.At(Engine.Place.Top(980, 140, top: 128)).Holding(
            Kit.Icon("warning", 76).At(Engine.Place.Left(76, 76, left: 32, y: 2)),
            Headline.At(Engine.Place.Fill(128, 22, 36, 70)),
            Reason.At(Engine.Place.Fill(128, 72, 36, 22)));
        this.Holding(Strip, Sign.At(Engine.Place.TopLeft(84, 84, left: 18, top: 132)));
    }

    public Sprite Strip { get; } = new("ui/toast") { Name = SaveNotice.StripName, Active = false };
    public Label Headline { get; } = new("", Styles.OnDark.Sized(36) with { Color = Palette.WarningOnDark, Align = TextAlign.Left });
    public Label Reason { get; } = new("", Styles.OnDark.Sized(28) with { Bold = false, Align = TextAlign.Left });
    public Button Sign { get; } = Kit.PictureButton(SaveNotice.SignName, "icons/warning", 84).Inactive();
}
