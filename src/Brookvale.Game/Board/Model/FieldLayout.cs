namespace Brookvale.Game.Board;

/// <summary>The frames of the two boards, in the order of the game modes. The live board's cells are put here too.</summary>
public sealed class FieldLayout : Node
{
    public FieldLayout()
        : base("GameField") => this.Holding(Frames);

    public IReadOnlyList<Frame> Frames { get; } = [new("board/frame_main"), new("board/frame_apple")];

    /// <summary>A wooden tray. Its bottom row is boarded up until the expansion is bought, which also gilds its corners.</summary>
    public sealed class Frame : Sprite
    {
        /// <summary>A cell is 140 units of the frame's pictures.</summary>
        private const float WorldPerUnit = SlotLayout.CellSize / 140;

        private readonly Sprite _locked = InWorldUnits(new Sprite("board/locked_row") { Name = "Locked", Position = new Vector2(0, -4 * SlotLayout.CellSize) });
        private readonly Sprite _purchased = InWorldUnits(new Sprite("board/frame_purchased") { Name = "Purchased" });

        public Frame(string picture)
            : base(picture) => InWorldUnits(this).Named("Frame").Inactive().Holding(_locked, _purchased);

        public void ShowPurchased(bool purchased) => (_locked.Active, _purchased.Active) = (!purchased, purchased);

        private static Sprite InWorldUnits(Sprite sprite)
        {
            sprite.Size *= WorldPerUnit;
            return sprite;
        }
    }
}
