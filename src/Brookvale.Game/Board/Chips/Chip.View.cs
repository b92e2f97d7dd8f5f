using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

// What the chip shows of its state.
public sealed partial class Chip
{
    /// <summary>The order that stands for a chip's own place: lower rows, and columns to the right, are drawn on top.</summary>
    public const int ByCell = -1;

    private const int FirstGlowingTimeSkip = 5;

    private static readonly Rgba WebTint = Rgba.Hex(0xe2dcd6);
    private static readonly Rgba[] TimeSkipGlows = [Rgba.Hex(0x9bdc5c), Rgba.Hex(0x6fdad0), Rgba.Hex(0x5fb8ff), Rgba.Hex(0xc592f5), Rgba.Hex(0xffd23c)];

    private Routine? _productionLoop;

    /// <summary>The order within the interface's layer of what flies over the board: above the screen, but under any popup.</summary>
    internal static int FlightOrder =>
        UIAssistant.main.canExit && !UIAssistant.main.GetDiscoverItemViewIsShow ? UIAssistant.ORDER_FLIGHTS : UIAssistant.ORDER_POPUPS - 2;

    /// <summary>Brings the marks up to date and starts the logic's timers. A web or a bubble holds all of that back.</summary>
    public void UpdateChip()
    {
        if (dataType == Type.HiddenBox || web || bubble)
        {
            return;
        }

        UpdateMaxIcon();
        UpdateTimeSkipFx();
        logic.UpdateChip();
    }

    /// <param name="forced">Whether it also holds for a chip in flight, which otherwise keeps its layer.</param>
    public void SetSortingLayer(int order, SortingLayer layer, bool forced)
    {
        if (forced || Node.Layer != UIAssistant.LAYER_UI)
        {
            Node.Layer = layer;
            Node.Order = order == ByCell && slot is not null ? slot.x * 10 + Math.Abs(slot.y - FieldAssistant.main.field.height) * 100 : order;
        }
    }

    public void UpdateMissionBackground() => slot?.SetMissionBackground(
        web || bubble || IsDragged ? Slot.CheckType.None
        : allMatched ? Slot.CheckType.AllCheck
        : missionMatched ? Slot.CheckType.Check
        : Slot.CheckType.None);

    /// <summary>Plays a clip over and over.</summary>
    public void PlayAnimation(string name) => ui.Clips.Play(name, WrapMode.Loop);

    /// <summary>Lets a clip end with its current cycle.</summary>
    public void StopAnimation(string name) => ui.Clips.Finish(name);

    public void PlaySelectAnimation() => ui.Clips.Restart(bubble ? ChipLayout.BubbleSelect : ChipLayout.ChipSelect);

    public void StopChipAnim() => ui.Rest();

    /// <summary>Shows or hides the light of a producer that has something to give.</summary>
    internal void SetProducerFx(bool on) => ProducerFx.Active = on;

    /// <summary>From now on the item breathes whenever it is at rest and has something to give.</summary>
    internal void UpdateProductionAnim()
    {
        if (_productionLoop is not { IsDone: false })
        {
            _productionLoop = Run(ProductionLoop());
        }
    }

    private Node ProducerFx => dataType == Type.Chest ? ui.NoUseEnergyFx : ui.UseEnergyFx;

    private void SetLevelSprite() => ui.Icon.Picture = FieldAssistant.GetChipImage(chipType, level);

    private void SetWebSprite() => (ui.Web.Active, ui.Icon.Tint) = (web, web ? WebTint : Rgba.White);

    private void SetBubbleSprite() => ui.Bubble.Active = bubble;

    private void UpdateMaxIcon() => ui.MaxIcon.Active = IsMax();

    private void UpdateTimeSkipFx()
    {
        ui.TimeSkipFx.Active = chipType == nameof(ProducerName.TimeSkip) && level >= FirstGlowingTimeSkip;
        ui.TimeSkipFx.Tint = TimeSkipGlows[Math.Clamp(level - FirstGlowingTimeSkip, 0, TimeSkipGlows.Length - 1)];
    }

    private IEnumerator<Wait> ProductionLoop()
    {
        while (true)
        {
            if (ProducerFx.Active && IsAtSlot && !hintAnim && !busy)
            {
                PlayAnimation(ChipLayout.Production);
            }
            else
            {
                StopAnimation(ChipLayout.Production);
            }

            yield return Wait.Seconds(ChipLogic.PollSeconds);
        }
    }
}
