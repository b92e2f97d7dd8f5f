/*
 * Builds the toast's node tree, inactive at first, with a label and a picture row on one sprite;
 * AlarmView shows one of the two at a time.
 */
namespace Brookvale.Game.Shell;

public sealed class AlarmLayout : Sprite
{
    public AlarmLayout()
        : base("ui/toast")
    {
        (Name, Active) = ("Alarm", false);
        this.At(Engine.Place.Center(940, 150, y: 380)).Holding(Message.At(Engine.Place.Fill(40, 14, 40, 18)), Pictures);
    }

    public Label Message { get; } = new("", Styles.Body.Sized(40));
    public Row Pictures { get; } = new() { Spacing = 20 };

    public static Sprite PictureSlot() => new() { Size = new Vector2(110) };
}
