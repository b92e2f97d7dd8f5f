/*
 * Builds the settings popup and exposes the parts that SettingsView wires and refreshes. It has an
 * inset with four switches, an inset for the account, two rows of buttons and the version at the
 * foot. Which account buttons show, and how a switch stands, is decided in SettingsView. The user
 * id and the version are left to components attached to their labels.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Services;

public sealed class SettingsLayout : Popup
{
    private const float RowWidth = 840;

    public SettingsLayout()
        : base(TopContainer.SettingsScreen, "TEXT_SETTINGS", 960, 1530)
    {
        // The first inset ends at 486 and the second starts at 560; its header, raised by 42,
        // begins at 518 and so fits the gap. Counted from the bottom, the rows take 18 to 62, 88
        // to 188 and 216 to 316, so a taller one needs the others moved.
        Body.Holding(
            new Sprite("ui/panel_inset") { Place = Engine.Place.Top(RowWidth, 476, top: 10) }.Holding(
                new Column { Spacing = 4 }.Holding(Music, Effects, Notifications, Battery)),
            new Sprite("ui/panel_inset") { Place = Engine.Place.Top(RowWidth, 450, top: 560) }.Holding(
                Kit.Header("TEXT_SETTINGS_ACCOUNT", width: 440).At(Engine.Place.Top(440, 80, top: -42)),
                Kit.Icon("user", 110).At(Engine.Place.TopLeft(110, 110, left: 34, top: 60)),
                PlayerName.At(Engine.Place.TopLeft(520, 58, left: 164, top: 62)),
                new Label("", Styles.Small.Aligned(TextAlign.Left)) { Name = "UserID", Place = Engine.Place.TopLeft(520, 42, left: 164, top: 122) }.With(new UserID()),
                Rename.At(Engine.Place.TopRight(104, 104, right: 36, top: 62)),
                AccountNote.At(Engine.Place.TopBand(96, top: 192, sides: 34)),
                new Row { Name = "Auth", Place = Engine.Place.BottomBand(110, bottom: 34), Spacing = 16 }
                    .Holding(FacebookLogin, AppleLogin, FacebookLogout, AppleLogout)),
            new Row { Place = Engine.Place.BottomBand(100, bottom: 216), Spacing = 18 }.Holding(Help, Terms, Privacy),
            new Row { Place = Engine.Place.BottomBand(100, bottom: 88), Spacing = 18 }.Holding(ResetGame, DeleteAccount),
            new Label("", Styles.Small) { Place = Engine.Place.BottomBand(44, bottom: 18) }.With(new AppVersion()));
    }

    /// <summary>
    /// SettingsView passes the names of the switches and of Help, Terms and Privacy to its OnClick,
    /// which chooses by them. A name changed here without its case there would leave the button
    /// without effect.
    /// </summary>
    public Toggle Music { get; } = new("BGM", "music", "TEXT_SETTINGS_MUSIC");
    public Toggle Effects { get; } = new("SFX", "sound", "TEXT_SETTINGS_SFX");
    public Toggle Notifications { get; } = new("NOTIFICATION", "bell", "TEXT_SETTINGS_NOTIFICATION");
    public Toggle Battery { get; } = new("BATTERY", "battery", "TEXT_SETTINGS_BATTERY");
    /// <summary>
    /// The name is the player's own text, so tags in it are not read.
    /// </summary>
    public Label PlayerName { get; } = new("", Styles.Heading.Aligned(TextAlign.Left)) { Name = "PlayerName", ReadsTags = false };
    public Button Rename { get; } = Kit.Tile("Rename", "pencil", 104);
    public Label AccountNote { get; } = new("", Styles.Small.Sized(30));
    /// <summary>
    /// Two of these with 16 between them take 800 of the 840 in the row. SettingsView shows at most
    /// two of the four at a time, the sign-ins on an iPhone.
    /// </summary>
    public TextButton FacebookLogin { get; } = new("FacebookLogin", "TEXT_SETTINGS_FACEBOOK_LOGIN", ButtonColor.Green, 392, 104);
    public TextButton AppleLogin { get; } = new("AppleLogin", "TEXT_SETTINGS_APPLE_LOGIN", ButtonColor.Green, 392, 104);
    public TextButton FacebookLogout { get; } = new("FacebookLogout", "TEXT_SETTINGS_LOGOUT", ButtonColor.Blue, 392, 104);
    public TextButton AppleLogout { get; } = new("AppleLogout", "TEXT_SETTINGS_LOGOUT", ButtonColor.Blue, 392, 104);
    public TextButton Help { get; } = new("HELP", "TEXT_SETTINGS_HELP", ButtonColor.Blue, 264, 100);
    public TextButton Terms { get; } = new("TERMS", "TEXT_TERMS", ButtonColor.Blue, 264, 100);
    public TextButton Privacy { get; } = new("PRIVACY", "TEXT_PRIVACY", ButtonColor.Blue, 264, 100);
    /// <summary>
    /// Two of 405 with 18 between them make 828, the same width as the three of 264 in the row
    /// above.
    /// </summary>
    public TextButton ResetGame { get; } = new("Reset", "TEXT_RESET_GAME", ButtonColor.Red, 405, 100);
    public TextButton DeleteAccount { get; } = new("Delete", "TEXT_DELETE_ACCOUNT", ButtonColor.Red, 405, 100);

    /// <summary>An icon, a name and a switch; the whole row is the button.</summary>
    public sealed class Toggle : Button
    {
        private const float OffAlpha = 0.45f;

        /// <summary>
        /// Both pictures lie in the same place, and ShowOn leaves exactly one of them active.
        /// </summary>
        private readonly Sprite _on = new("ui/switch_on") { Name = "On", Place = Engine.Place.Right(150, 80, right: 16) };
        private readonly Sprite _off = new("ui/switch_off") { Name = "Off", Place = Engine.Place.Right(150, 80, right: 16) };
        private readonly Sprite _icon;

        public Toggle(string name, string icon, string key)
            : base(name)
        {
            Size = new Vector2(RowWidth - 40, 108);
            _icon = Kit.Icon(icon, 88).At(Engine.Place.Left(88, 88, left: 20));
            // The icon ends at 108 and the switch starts 166 from the right, so margins of 140 and
            // 180 keep the text off both.
            this.Holding(_icon, Kit.Text(key, Styles.Heading.Sized(40).Aligned(TextAlign.Left)).At(Engine.Place.Fill(140, 0, 180, 0)), _on, _off);
        }

        /// <summary>
        /// The row keeps no setting of its own: a click alters its look only when SettingsView
        /// reads the setting back and passes it in.
        /// </summary>
        public void ShowOn(bool on) => (_on.Active, _off.Active, _icon.Alpha) = (on, !on, on ? 1 : OffAlpha);
    }
}
