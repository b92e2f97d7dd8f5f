/*
 * Runs one visit to the chooser, from the request to the return to the village. Open stores the
 * request and shows the layout, whose Shown event starts Prepare: it finds the spot, fills the
 * tray, brings the camera over and then shows the tray. A tapped thumbnail comes in through
 * SwitchTo, which changes the spot, the request and the tray together. Apply records the choice in
 * the variants' Selected flags, and Back leaves them as they were. Both lead to OnHide, which
 * makes the spot show whatever those flags say.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Village;

/// <summary>The chooser: the player tries the looks of a spot in place, and applies or buys one.</summary>
public sealed class DecoChoiceView(DecoChoiceLayout ui) : SceneSingleton<DecoChoiceView>
{
    private const float ZoomSeconds = 1;

    /// <summary>
    /// The waits add up but the offsets do not: the bursts come 0.3, 0.6 and 1.2 seconds after the
    /// start, each offset measured from the spot itself.
    /// </summary>
    private static readonly (float Wait, Vector2 Offset)[] Fireworks = [(0.3f, new(2, 2)), (0.3f, new(-2, 0)), (0.6f, new(2, -2))];

    /// <summary>
    /// Prepare sets it once the spot is found and OnHide clears it, so the methods that use it with
    /// "!" may run only in between.
    /// </summary>
    private ChoiceDecoController? choiceDecoController;
    private Routine? _opening;

    public enum ChoiceType
    {
        LongClick,

        /// <summary>A variant from the list that is for sale.</summary>
        Preview,

        /// <summary>The first choice, right after the repair.</summary>
        Free,

        /// <summary>A variant from the list that is owned.</summary>
        Purchased,
    }

    /// <summary>
    /// Back clears the request; Apply leaves it in place until the next Open replaces it.
    /// </summary>
    public ChoiceDecoInfo? choiceDecoInfo { get; set; }

    /// <summary>True from the opening until the camera has arrived and the tray shows.</summary>
    public bool IsOperate { get; private set; }

    public Node GetContent => ui.Strip;

    public Node GetBtnOk => ui.Apply;

    /// <summary>The thumbnail that the tutorial suggests: the first that is not the base look.</summary>
    public Node GetTutorialHandPoint => ui.Thumbnails.Children.FirstOrDefault(static cell => cell.Name != ChoiceDecoController.BaseKey) ?? ui.Strip;

    /// <summary>
    /// Null when the data holds no variant of that key. Callers then treat the look as one with
    /// nothing to pay.
    /// </summary>
    private InfoDecoDetail? Requested => DataAssistantS.Instance.decoData.GetInfoDecoDetail(choiceDecoInfo!.decoDetailKey);

    public static void Open(ChoiceDecoInfo request)
    {
        // The request is stored before the signal, because Prepare waits for it as soon as the
        // layout shows.
        main.choiceDecoInfo = request;
        UIAssistant.Show(UIAssistant.SIGNAL_NAME_DECO_CHOICE);
    }

    /// <summary>Tries another look.</summary>
    public void SwitchTo(string decoDetailKey)
    {
        // A switch still being animated would make ChangeObject return without effect, and the
        // request would then name a look that the spot does not show.
        if (!ChoiceDecoController.onClick)
        {
            return;
        }

        // Apply is hidden until the first pick of a free choice. It must be read here, since
        // UpdateView below turns it on.
        bool isFirstPick = !ui.Apply.Active;
        choiceDecoController!.ChangeObject(decoDetailKey);
        // UpdateView takes the marked thumbnail, the price and the caption from the request, so
        // the request has to change first.
        choiceDecoInfo = choiceDecoInfo! with { decoDetailKey = decoDetailKey };
        UpdateView(isFree: false);
        if (isFirstPick)
        {
            CheckTutorial();
        }
    }

    public void OnClickApply()
    {
        var chosen = Requested;
        // An unpaid look goes through Buy, and a refusal keeps the chooser open with the old
        // selection.
        if (!ui.IsOpen || (chosen is { Purchased: false } && !Buy(chosen)))
        {
            return;
        }

        foreach (var variant in choiceDecoController!.Variants)
        {
            // When chosen is null this clears the flags of the spot's variants, which the spot
            // reads as its base look. It must be done before leaving, because OnHide has the spot
            // read the flags again.
            variant.Selected = variant == chosen;
        }

        UIAssistant.main.SetActiveNodeByName(UIAssistant.NODE_NAME_DECORATION);
    }

    public void OnClickBack()
    {
        if (!ui.IsOpen || !ChoiceDecoController.onClick)
        {
            return;
        }

        // Opened from the list over the apple board, the chooser has only the village to go back to.
        bool reopenList = choiceDecoInfo!.choiceType != ChoiceType.LongClick && UIAssistant.main.GetPreviousActiveNode() == UIAssistant.NODE_NAME_DECORATION;
        // GoBack comes after reopenList is worked out, as that depends on which node was active
        // before.
        UIAssistant.main.GoBack();
        if (reopenList)
        {
            UIAssistant.Show(UIAssistant.SIGNAL_NAME_DECO_LIST);
        }

        choiceDecoInfo = null;
    }

    protected override void OnCreate()
    {
        ui.Shown += () => _opening = Run(Prepare());
        ui.Hidden += OnHide;
        ui.Apply.Clicked += OnClickApply;
        ui.Back.Clicked += OnClickBack;
    }

    private static void CheckTutorial()
    {
        if (TutorialProgress.Step == TutorialTask.TUTORIALTYPE.LONGCLICK)
        {
            // Called when the tray appears and again after the first pick of a free choice, so the
            // tutorial can move on at both moments.
            TutorialAssistant.main.CheckTutorial();
        }
    }

    private static IEnumerator<Wait> ShowPurchaseParticle(Vector2 spot)
    {
        AudioAssistant.Shot(AudioAssistant.SOUND_Reward);
        foreach (var (wait, offset) in Fireworks)
        {
            yield return Wait.Seconds(wait);
            AudioAssistant.Shot(AudioAssistant.SOUND_FlowerFirework);
            DecorationAssistant.main.ShowParticle(ContentAssistant.FX_FlowerFirework, spot + offset, scale: 0.8f);
        }
    }

    private IEnumerator<Wait> Prepare()
    {
        IsOperate = true;
        yield return Wait.Until(() => choiceDecoInfo is not null);
        var request = choiceDecoInfo!;
        if (ChoiceDecoController.GetChoiceDeco(request.decoKey) is not { } spot)
        {
            Log.Warn($"The village has no spot '{request.decoKey}'.");
            // Leaves a frame between being shown and going back.
            yield return Wait.Frame;
            UIAssistant.main.GoBack();
            yield break;
        }

        bool isFree = request.choiceType == ChoiceType.Free;
        choiceDecoController = spot;
        ui.Title.Text = LocalizationAssistant.Text($"DECO_NAME_{request.decoKey}");
        // Hidden for a free choice and not turned on again by a pick, so that visit ends through
        // Apply.
        ui.Back.Active = !isFree;
        UpdateView(isFree);
        spot.UpdateView(isFree);
        DecorationAssistant.main.DestroyCheckMission();
        Stage.Current.Preload(spot.Node);

        // The spot's own zoom goes before the one in the request, which serves spots without a
        // long click.
        yield return Wait.For(Approach(spot.GetGaugeTr().WorldPosition, spot.Node.Get<DecoLongClick>()?.zoom ?? request.zoomType));
        if (request.choiceType is ChoiceType.Preview or ChoiceType.Purchased)
        {
            spot.CameraFocusTarget();
            if (spot.GetDecoDetailKey != request.decoDetailKey)
            {
                spot.ChangeObject(request.decoDetailKey);
            }
        }

        // The look tried above may still be dropping in. Waiting here keeps the tray away until a
        // pick would be accepted.
        yield return Wait.Until(static () => ChoiceDecoController.onClick);
        IsOperate = false;
        ui.ShowTray();
        CheckTutorial();
    }

    private static IEnumerator<Wait> Approach(Vector2 point, DecorationCamera.ZoomType zoom)
    {
        var camera = DecorationCamera.main;
        // The limit is on the squared distance, so a camera within 0.00001 units counts as already
        // there.
        if (Vector2.DistanceSquared(camera.GetCameraPosition(), point) >= 1e-10f)
        {
            yield return Wait.For(camera.GlideTo(point));
        }

        if (zoom != DecorationCamera.ZoomType.Off)
        {
            yield return Wait.For(camera.SetZoom(zoom, ZoomSeconds));
        }
    }

    private void UpdateView(bool isFree)
    {
        var request = choiceDecoInfo!;
        // A preview offers just the look that is for sale; the other ways in offer what the player
        // may use.
        List<string> keys = request.choiceType == ChoiceType.Preview ? [request.decoDetailKey] : [.. OfferedLooks(choiceDecoController!)];
        Cells.Fill<DecoPreview, string>(ui.Thumbnails, keys, ContentAssistant.DecoPreview, (cell, key) => cell.UpdateView(request, key, isFree));
        ui.FitStrip(keys.Count);
        (ui.Apply.Active, ui.Hint.Active) = (!isFree, isFree);
        (ui.Apply.Color, ui.Apply.Caption.Text) = Requested is { Purchased: false, Price: > 0 and var price }
            ? (ButtonColor.Gold, LocalizationAssistant.Format("TEXT_DECO_BUY", Kit.Inline("apple_coin"), price))
            : (ButtonColor.Green, LocalizationAssistant.Text("TEXT_DECO_APPLY"));
    }

    private static IEnumerable<string> OfferedLooks(ChoiceDecoController spot)
    {
        // A price of 0 counts as owned. With A bought, B at 0 and C unbought at 50, the strip
        // shows Base, A and B.
        var owned = spot.Variants.Where(static variant => variant.Purchased || variant.Price == 0).Select(static variant => variant.Key);

        // The event's spots have no base look.
        return spot.GetDecoKey.Contains("Event", StringComparison.Ordinal) ? owned : owned.Prepend(ChoiceDecoController.BaseKey);
    }

    private bool Buy(InfoDecoDetail variant)
    {
        // Exactly enough coins will do: 50 coins buy a look at 50.
        if (UserProfile.Current.user_event_apple_coin < variant.Price)
        {
            UIAssistant.Notify("TEXT_NOTI_NEEDTOCOINS");
            return false;
        }

        ProfileAssistant.main.IncreaseEventAppleCoin(-variant.Price, withUpdate: true);
        TrackingAssistantS.Instance.EventLoggingPurchaseDecoration(variant.Key);
        variant.Purchased = true;
        if (variant.Price != 0)
        {
            // The position is read now, because OnHide clears the controller while the fireworks
            // are still going.
            Run(ShowPurchaseParticle(choiceDecoController!.GetGaugeTr().WorldPosition));
        }

        return true;
    }

    // Every way out ends here, the back key included, so the markers always come back.
    private void OnHide()
    {
        // Stopped first, or a visit closed early would go on to move the camera and show the tray.
        _opening?.Kill();
        choiceDecoController?.UpdateView(isFree: false);
        (choiceDecoController, DecorationCamera.main.focus, IsOperate) = (null, null, false);
        ui.HideTray();
        DecorationAssistant.main.RefreshCheckMissions();
    }
}
