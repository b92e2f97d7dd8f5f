using Brookvale.Game.Core;

namespace Brookvale.Game.Shell;

public static class ItemArt
{
    /// <summary>The picture of an item; none for one that the game does not know.</summary>
    public static Picture? Of(ItemKey item) => item.Line.All(char.IsAsciiLetterOrDigit) ? Picture.Find($"items/{item}") : null;
}
