/*
 * Sells the board row together with some jewels. OfferView calls OnShow, which reads the offer's
 * end, and then Tick at once and repeatedly; a click goes through Take to the till.
 */
using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Services;

namespace Brookvale.Game.Shop;

/// <summary>Sells the main board's last row. It closes when the offer is taken or over.</summary>
public sealed class BoardExpandPackView(BoardExpandPackLayout ui) : OfferView(ui, TimeKey.BoardExpandPack)
{
    public const int Jewels = 200;

    private string targetDuration = "";

    protected override void OnCreate()
    {
        base.OnCreate();
        ui.Buy.Clicked += OnClickPurchase;
    }

    protected override void OnShow()
    {
        targetDuration = ProfileAssistant.main.GetBoardExpandPackDuration();
        ui.Buy.Caption.Text = StoreAssistantS.Instance.GetLocalizationPrice(StoreData.Item_MainBoard);
        ui.Countdown.Deadline = () => targetDuration;
    }

    protected override void Tick()
    {
        // The till records the purchase before the upload, so this can turn true under the
        // spinner; Close then does nothing as long as input is blocked.
        if (!TimeText.IsAhead(targetDuration) || ProfileAssistant.main.IsStorePurchased(StoreData.Item_MainBoard))
        {
            Close();
        }
    }

    private void OnClickPurchase() =>
        Take(StoreData.Item_MainBoard, static () => ProfileAssistant.main.IncreaseJewel(Jewels, RESOURCE_FROM.BOARDEXPAND_PACK, withUpdate: true), () =>
        {
            // The jewels are part of the grant and so of the save; the slot is unlocked on the
            // board only after the upload has answered, whatever the answer.
            FieldAssistant.main.UnlockSlot(GameModeKey.MAIN);
            Close();
        });
}
