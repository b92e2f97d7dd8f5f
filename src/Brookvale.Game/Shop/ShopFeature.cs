/*
 * Builds the shop's part of the game's layout and joins each piece to the component that runs it.
 * Install is the way in: it adds the stores, the popups, the store and expansion buttons, the
 * village's offer buttons and last the mailbox. A layout is usually made first and then passed to
 * its own component, so that both work on the same nodes. The village, the boards and the current
 * map must be there beforehand, as pieces are added straight to them. Install is for a single
 * call, since it adds new pieces each time.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;
using Brookvale.Game.Village;

namespace Brookvale.Game.Shop;

/// <summary>The stores, the offers, the energy refill and the mailbox.</summary>
public static class ShopFeature
{
    public static void Install(GameLayout game)
    {
        AddStores(game);
        AddPopups(game);
        AddStoreButtons(game);
        AddOfferButtons(game);
        game.VillageWorld.Add(new MailboxLayout(VillageMap.Current.Points["Mailbox"])).Attach(new DecoAD());
    }

    private static void AddStores(GameLayout game)
    {
        // Both keys get the same template, because DealSet can show a deal as well as a box.
        // StorePurchaser names one of the keys when it fills a section.
        game.Templates.Add(ContentAssistant.DealSet, DealLayout.Template);
        game.Templates.Add(ContentAssistant.BoxSet, DealLayout.Template);

        // It comes first, so that on the apple board it also answers the main store's signal.
        var apple = new StoreLayout(UIAssistant.SIGNAL_NAME_EVENT_APPLE_STORE, "STORE_TITLE_APPLE");
        game.AddScreen(new FlowNode(apple.Name, FlowKind.Popup, apple.With(new EventStoreShowCallback(apple)))
        {
            // The main store's signal is taken over only while the apple board is the base screen.
            // Raised from the village, the same signal fails this test and is left to the main
            // store.
            Intercepts = static signal => signal == UIAssistant.SIGNAL_NAME_STORE && UIAssistant.main.GetBaseNodeName() == UIAssistant.NODE_NAME_EVENT_APPLE,
        });
        var store = new StoreLayout(UIAssistant.SIGNAL_NAME_STORE, "STORE_TITLE");
        game.AddPopup(store.With(new StoreShowCallback(store)));
    }

    private static void AddPopups(GameLayout game)
    {
        var energy = new FreeEnergyLayout();
        // Made as a FlowNode here, unlike the popups below, because it is given a signal of its
        // own besides its name.
        game.AddScreen(new FlowNode(energy.Name, FlowKind.Popup, energy.With(new FreeEnergy(energy))) { Signal = UIAssistant.SIGNAL_NAME_ENERGYPOPUP });
        var energyPack = new PackPopupLayout(UIAssistant.NODE_NAME_ENERGY_PACK, "POPUP_ENERGY_PACK", banners: 1);
        game.AddPopup(energyPack.With(new EnergyPackView(energyPack)));
        var starter = new PackPopupLayout(UIAssistant.NODE_NAME_STARTER_PACK, "POPUP_STARTER_PACK", banners: 2, timed: true);
        game.AddPopup(starter.With(new StarterPackView(starter)));
        var special = new PackPopupLayout(UIAssistant.NODE_NAME_SPECIAL_PACK, "POPUP_SPECIAL_PACK", banners: 2);
        game.AddPopup(special.With(new SpecialPackView(special)));
        var expansion = new BoardExpandPackLayout();
        game.AddPopup(expansion.With(new BoardExpandPackView(expansion)));
        var removeAds = new RemoveAdLayout();
        game.AddPopup(removeAds.With(new RemoveAdView(removeAds)));
        var mail = new ADRewardLayout();
        game.AddOverlay(mail.With(new ADRewardView(mail)));
    }

    private static void AddStoreButtons(GameLayout game)
    {
        var inVillage = game.Village.BottomRow.Add(new StoreButtonLayout(VillageScreenLayout.TileSize));
        inVillage.Attach(new InGameStoreButton(game.Village, inVillage));
        var onBoard = game.MainBoard.StoreSlot.Add(new StoreButtonLayout(BoardScreenLayout.TileSize));
        // Of the three store buttons only this one has a pointing hand. It is added to the button
        // and also passed to the component.
        onBoard.Attach(new InGameStoreButton(game.MainBoard, onBoard, onBoard.Add(new PointingHand(Pointing.Left).At(Place.Right(0, 0, right: 30, y: 15)))));
        game.AppleBoard.StoreSlot.Add(new StoreButtonLayout(BoardScreenLayout.TileSize)).Attach(new EventStoreButton());
        AddExpansionButton(game.MainBoard, GameModeKey.MAIN);
        AddExpansionButton(game.AppleBoard, GameModeKey.EVENT_APPLE);
    }

    private static void AddExpansionButton(BoardScreenLayout board, GameModeKey mode)
    {
        // Starts inactive, so it is not seen until it is switched on. The mode passed below tells
        // the shared component which board it serves.
        var button = new TextButton("ExpandButton", "TEXT_EXPANDBOARD", ButtonColor.Gold, 440, 96).At(Place.Bottom(440, 96, bottom: 16)).Inactive();
        button.Face.Add(new Sprite("ui/plus") { Place = Place.Left(76, 76, left: -14, y: 3) });
        board.BoardArea.Add(button).Attach(new ButtonBoardExpandPack(board, mode));
    }

    private static void AddOfferButtons(GameLayout game)
    {
        var village = game.Village;
        Add("StarterButton", StoreData.Item_StarterPack_1, ui => new ButtonStarterPack(village, ui));
        // The second string is the popup's node name here, while the other calls pass the name of
        // an offer.
        Add("SpecialButton", UIAssistant.NODE_NAME_SPECIAL_PACK, ui => new ButtonSpecialPack(village, ui));
        // One class serves this button and the next, and the tab at the end tells them apart.
        Add("LimitedTimeButton", StoreData.Item_LimitedTime_0, ui => new ButtonLimitedTimePack(village, ui, StoreData.TabID.LimitedTime));
        Add("ExpansionButton", StoreData.Item_MainBoard, ui => new ButtonLimitedTimePack(village, ui, StoreData.TabID.LimitedTimeSpecial));
        Add("RemoveAdsButton", StoreData.Item_RemoveAds, ui => new ButtonRemoveAd(village, ui));

        // Makes the button before its rules, since the rules take the finished layout. The buttons
        // join the rail in the order of the calls above.
        void Add(string name, string offer, Func<OfferButtonLayout, ShopButton> rules)
        {
            var button = village.RightRail.Add(new OfferButtonLayout(name, offer));
            button.Attach(rules(button));
        }
    }
}
