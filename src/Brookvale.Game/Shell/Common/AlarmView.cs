/*
 * Fills the toast with either a text or a row of pictures, then fades it in, holds it and fades it
 * out. Both entry points set their content first and end in Show, which restarts the animation, so
 * a new message replaces one still on screen.
 */
namespace Brookvale.Game.Shell;

/// <summary>The message toast: a sentence, or a row of pictures, for about a second.</summary>
public sealed class AlarmView(AlarmLayout ui) : Component
{
    private const float fadeTime = 0.05f;
    private const float showingTime = 1;
    private static readonly Rgba defaultColor = Rgba.White;

    private Tween? _showing;

    public enum MessageType
    {
        Normal,
        Warning,
    }

    public void ShowView(string message, MessageType type)
    {
        ui.Message.Text = message;
        ui.Message.Color = type == MessageType.Warning ? Palette.WarningOnDark : defaultColor;
        Show(withPictures: false);
    }

    public void ShowImageAlarmView(IEnumerable<Picture?> sprites)
    {
        Cells.Fill<Sprite, Picture?>(ui.Pictures, sprites, AlarmLayout.PictureSlot, (slot, picture) => slot.Picture = picture);
        Show(withPictures: true);
    }

    public void HideView() => ui.Active = false;

    private void Show(bool withPictures)
    {
        // Left running, the old sequence would reach its HideView and cut the new toast short.
        _showing?.Kill();
        (ui.Message.Active, ui.Pictures.Active) = (!withPictures, withPictures);
        (ui.Alpha, ui.Active) = (0, true);
        AudioAssistant.Shot(AudioAssistant.SOUND_Alarm);
        // About 1.1 seconds in all: 0.05 in, 1 held, 0.05 out.
        _showing = ui.Sequence().Append(ui.FadeTo(1, fadeTime)).AppendInterval(showingTime).Append(ui.FadeTo(0, fadeTime)).OnComplete(HideView);
    }
}
