/*
 * Stacks two lines of text on one button, the caption moved to the upper band to make room for the
 * terms. A button starts hidden and appears once it is offered.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>A button of the item card: a word, and under it what that costs or brings.</summary>
public sealed class CardButton : TextButton
{
    public const float Width = 138;
    private const float Height = 112;

    private readonly Label _terms;

    public CardButton(string name, string key, ButtonColor color, string terms = "")
        : base(name, "DESCRIPTIONCARD_BUTTON_" + key, color, Width, Height)
    {
        Active = false;
        Caption.At(Engine.Place.TopBand(38, top: 10, sides: 12)).Style = Styles.Outlined.Sized(28);
        _terms = Face.Add(new Label(terms, Styles.Outlined.Sized(34)) { Place = Engine.Place.TopBand(46, top: 46, sides: 10) });
    }

    /// <summary>
    /// A withdrawn offer leaves the old terms in place. They are replaced before the button can be
    /// offered here again.
    /// </summary>
    public void Offer(bool offered, string terms)
    {
        Active = offered;
        if (offered)
        {
            _terms.Text = terms;
        }
    }
}
