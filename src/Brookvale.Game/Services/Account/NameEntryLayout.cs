/*
 * Places the hint, the text field and the save button of the name popup below a picture; it holds
 * no logic, and the component that receives it sets the texts and subscribes to the events.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Services;

public sealed class NameEntryLayout : Popup
{
    public NameEntryLayout()
        : base(UIAssistant.SIGNAL_NAME_INPUTMYID, "TEXT_NAME_TITLE", 860, 800)
    {
        Body.Holding(
            Kit.Heroine(230).At(Engine.Place.Top(230, 230, top: 6)),
            Hint.At(Engine.Place.TopBand(110, top: 244, sides: 20)),
            Field.At(Engine.Place.TopBand(104, top: 366, sides: 50)),
            Confirm.At(Engine.Place.Bottom(360, 120, bottom: 14)));
    }

    public Label Hint { get; } = new("", Styles.Body.Sized(36));
    public TextField Field { get; } = new("ui/field", Styles.Heading) { Name = "Field" };
    public TextButton Confirm { get; } = new("Confirm", "TEXT_NAME_SAVE");
}
