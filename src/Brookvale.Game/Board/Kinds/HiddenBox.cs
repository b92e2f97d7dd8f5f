namespace Brookvale.Game.Board;

/// <summary>An inert cover over another item, which a merge beside it takes away.</summary>
public sealed class HiddenBox(Chip chip) : ChipLogic(chip)
{
    public override bool IsMatchable => false;
    public override string BubbleTime { get => ""; set { } }
}
