using Brookvale.Game.Shell;
using Brookvale.Game.Village;

namespace Brookvale.Game.Shop;

/// <summary>The mailbox in world units, its origin at its foot, with a sign over it that hops.</summary>
public sealed class MailboxLayout : Node
{
    public MailboxLayout(Vector2 foot)
        : base("Mailbox")
    {
        (Position, Order) = (foot, Depth.Standing(foot.Y));
        (Size, Pivot, Active) = (new Vector2(1.1f, 1.7f), new Vector2(0.5f, 0.06f), false);
        this.Holding(
            new Sprite("shop/mailbox") { Place = Engine.Place.Bottom(1.15f, 1.15f) },
            Kit.Icon("ad", 0.55f).At(Engine.Place.Top(0.55f, 0.55f)).With(new Notice { value_y = 0.1f, scale_size = 0.15f }));
    }
}
