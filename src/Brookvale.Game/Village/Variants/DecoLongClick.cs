using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Village;

/// <summary>Holding a variant spot fills a gauge and then opens the chooser.</summary>
/// <param name="reach">The part of the world that counts as the spot.</param>
public sealed class DecoLongClick(ChoiceDecoController choiceDecoController, Rect reach) : Component
{
    public const int SortCount = 5;

    private const float TargetTime = 1;
    private const float activeDelay = 0.4f;
    private const float per = 0.2f;

    private bool _pressing;
    private float touchingTime;
    private int spriteIndex;

    /// <summary>Set by the camera when the press has become a drag or a pinch.</summary>
    public static bool isDrag
    {
        get => DecorationAssistant.main.VariantSpots.IsDragging;
        set => DecorationAssistant.main.VariantSpots.IsDragging = value;
    }

    public DecorationCamera.ZoomType zoom { get; init; }

    private static DecoLongClickGauge gauge => DecorationAssistant.main.DecoLongClickGauge;

    private static bool IsTaught => TutorialProgress.Step == TutorialTask.TUTORIALTYPE.LONGCLICK;

    private static bool IsVillageActive => UIAssistant.main.IsOnVillage && !DecorationAssistant.main.CheckMissionProcessing;

    // It looks at the pointer itself, because the tutorial teaches this press through its input blocker.
    protected override void OnUpdate()
    {
        if (Input.Pressed && IsOnSpot())
        {
            Init();
            _pressing = true;
            gauge.Node.WorldPosition = choiceDecoController.GetGaugeTr().WorldPosition;
        }

        if (_pressing)
        {
            OnLongPress();
        }

        if (Input.Released)
        {
            isDrag = false;
        }
    }

    /// <summary>Neighbouring spots overlap, and share one gauge; the press goes to the nearest.</summary>
    /// <remarks>A plain loop: the sequence's generic methods over a distance would be compiled at the process's first press on a spot.</remarks>
    private static DecoLongClick? SpotAt(Vector2 point)
    {
        (DecoLongClick? nearest, float distance) = (null, float.PositiveInfinity);
        foreach (var spot in DecorationAssistant.main.VariantSpots.ChoiceControllerAll.Values)
        {
            if (spot.Node.Get<DecoLongClick>() is { } press && press.Covers(point) && spot.IsChangeable()
                && Vector2.DistanceSquared(spot.GetGaugeTr().WorldPosition, point) is var away && away < distance)
            {
                (nearest, distance) = (press, away);
            }
        }

        return nearest;
    }

    // Every spot looks at a press; the first to do so in the frame finds the one that it goes to, for them all.
    private bool IsOnSpot()
    {
        var spots = DecorationAssistant.main.VariantSpots;
        if (spots.Pressed.Frame != Time.Frame)
        {
            var point = Node.Camera!.ScreenToWorld(Input.Pointer);
            spots.Pressed = (Time.Frame, IsVillageActive && (IsTaught || !Input.IsPointerOverUI) ? SpotAt(point) : null);
        }

        return spots.Pressed.Spot == this;
    }

    /// <summary>Whether a world point lies on the spot: on its figure, if it dresses one, or else within its reach.</summary>
    public bool Covers(Vector2 point) => choiceDecoController.IsOnFigure(point) ?? reach.Contains(point);

    private void Init() => (_pressing, gauge.Node.Active, touchingTime, spriteIndex) = (false, false, 0, 0);

    private void OnLongPress()
    {
        touchingTime += Time.Delta;
        float held = touchingTime - activeDelay;
        if (!Input.Held || isDrag || !IsVillageActive)
        {
            Init();
        }
        else if (held >= 0)
        {
            gauge.Node.Active = true;
            if (spriteIndex < SortCount && held >= per * (spriteIndex + 1))
            {
                gauge.SpriteOn(spriteIndex++, per);
            }
            else if (held - per > TargetTime)
            {
                ShowDecoChoiceView();
            }
        }
    }

    private void ShowDecoChoiceView()
    {
        Init();
        choiceDecoController.UpdateView(isFree: false);
        var variants = choiceDecoController.Variants;
        if (variants.Count(static variant => variant.Purchased) < 2 && !variants.Any(static variant => variant.CoinName == InfoDecoDetail.FreeCoin))
        {
            UIAssistant.Notify("TEXT_NOTI_NOOBJECTS");
            return;
        }

        UserProfile.Current.longClick_complete |= IsTaught;
        DecoChoiceView.Open(new ChoiceDecoInfo(DecoChoiceView.ChoiceType.LongClick, choiceDecoController.GetDecoKey, choiceDecoController.GetDecoDetailKey, zoom));
    }
}
