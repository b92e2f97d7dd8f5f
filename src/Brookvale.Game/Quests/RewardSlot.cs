using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>A golden card with a reward and its name. The whole card is the reward's info button.</summary>
public sealed class RewardSlot : Button
{
    public const float Height = 250;

    private readonly Label _name = new("", Styles.Small with { Color = Palette.Ink, Size = 26 }) { Place = Engine.Place.BottomBand(70, bottom: 22, sides: 16) };
    private readonly Sprite _info = new("ui/info") { Place = Engine.Place.TopRight(48, 48, right: 14, top: 14) };

    public RewardSlot(float width)
        : base("Reward")
    {
        Size = new Vector2(width, Height);
        Face.Holding(new Sprite("ui/card_gold") { Place = Engine.Place.Fill() }, Icon, _name, _info);
    }

    public Sprite Icon { get; } = new() { Place = Engine.Place.Top(136, 136, top: 22) };

    /// <summary>Shows one reward in each of a popup's slots, and hides those that are left over.</summary>
    public static void ShowAll(IEnumerable<RewardSlot> slots, IReadOnlyList<ItemKey> rewards)
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.Show(index < rewards.Count ? rewards[index] : null);
        }
    }

    /// <summary>Shows a reward; with none the slot is hidden.</summary>
    public void Show(ItemKey? reward)
    {
        Active = reward is not null;
        if (reward is { } item)
        {
            Icon.KillTweens();
            (Icon.Picture, Icon.Scale, _name.Text) = (ItemArt.Of(item), Vector2.One, LocalizationAssistant.NameOf(item));
            Icon.Active = _info.Active = Interactable = true;
        }
    }

    /// <summary>Leaves the card bare, for a reward that has flown off.</summary>
    public void Empty()
    {
        Icon.Active = _info.Active = Interactable = false;
        _name.Text = "";
    }
}
