/*
 * Shows the item card for a row of prepared chips, then a sale, the opening of a chest, the
 * inventory and the popup for a new item. All of it happens in one game, so each step starts from
 * what the last one left on the screen. The order of the chips matters too, as later steps count
 * on which was tapped last and on where the chest lies.
 */
using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Tools.Shots;

/// <summary>What stands around the board: the item card in each state, the inventory, the bonus button and the new-item popup.</summary>
public sealed class CardShots : IShotScript
{
    public void Take(Studio studio)
    {
        using var game = studio.NewGame();
        var now = game.Now;
        // The waits before the card pictures come to about 8 s, so a timer of 55 s is still
        // running when its chip is shown.
        string soon = $"{now.AddSeconds(55).Ticks}";
        (string State, string Item, (string, string)[] Fields)[] chips =
        [
            ("bubble", "ConstructionMaterial_05", [("bubble_time", soon)]),
            ("item", "GardenTool_03", []),
            ("last-level", "Dairy_08", []),
            ("web", "CleaningToolbox_05", [("hasWeb", "1")]),
            ("resource", "Gold_03", []),
            ("time-skip", "TimeSkip_04", []),
            ("endless-energy", "UnlimitedEnergy_02", []),
            ("parcel", "Parcel_02", []),
            ("recharging", "ToolBox_05", [("gen_count", "0"), ("gen_time", soon)]),
            ("recharging-ad-used", "HerbPot_05", [("self_count", "0"), ("self_time", soon), ("skip_ad_time", $"{now.Ticks}")]),
            ("chest-closed", "PurpleChest_02", []),
            ("generator", "GardenToolbox_05", []),
        ];
        var save = SaveFile.AfterTutorial().Wallet(240, 100).Set(ProfileAssistant.keyInventoryMaxSize, 9);
        foreach (var (index, (_, item, fields)) in chips.Index())
        {
            // Six chips to a row, from row 4 on: the chest, at index 10, lands on (4, 5). The loop
            // that taps the chips uses the same sum, and both must change together.
            save.Chip(index % 6, 4 + index / 6, item, fields: fields);
        }

        game.Start(save);
        // Entries 1 to 7, from "item" to "parcel", go into the inventory, which has 9 places. The
        // bubble is left out.
        foreach (var item in chips[1..8].Select(static chip => ItemKey.Parse(chip.Item)))
        {
            InventoryProfile.main.Add(new InventorySlotSettings { chip = item.Line, chip_level = item.Level });
        }

        BonusItem.main.AddBonusItem("BrownChest", 1, GameModeKey.MAIN);
        BonusItem.main.AddBonusItem("Energy", 3, GameModeKey.MAIN);
        game.EnterBoard();
        Shoot("card-empty");
        foreach (var (index, chip) in chips.Index())
        {
            game.TapCell(index % 6, 4 + index / 6);
            Shoot($"card-{chip.State}");
        }

        // The card still belongs to the chip tapped last, the generator GardenToolbox_05, so that
        // is what gets sold.
        game.Open("ItemCard/Sell");
        Shoot("sell-confirmation");
        game.Open("AlertItem/Sell");
        Shoot("card-sold");
        // The cell of PurpleChest_02. Adding or moving a chip ahead of it in the list would make
        // this tap hit another one.
        game.TapCell(4, 5);
        game.Tap("ItemCard/Open");
        Shoot("card-chest-opening");

        game.Open("InventoryButton");
        Shoot("inventory");
        game.Open("Inventory/Close");
        // The size is changed between closing and opening, so the second picture shows the
        // inventory with 29 places.
        InventoryProfile.main.maxSize = 29;
        game.Open("InventoryButton");
        game.Tap("Inventory/Item");
        game.Wait(0.25);
        // Taken with the studio directly, as the local Shoot would wait another 0.6 s and miss the
        // moment just after the tap.
        studio.Shoot(game, "inventory-large");
        game.Open("Inventory/Close");
        UIAssistant.main.ShowDiscoverItemView(new DiscoverItemView.NewChip(new ItemKey("GardenToolbox", 6)));
        game.Wait(0.5);
        Shoot("new-item");

        // The wait gives the card or popup time to come to rest before the picture.
        void Shoot(string name)
        {
            game.Wait(0.6);
            studio.Shoot(game, name);
        }
    }
}
