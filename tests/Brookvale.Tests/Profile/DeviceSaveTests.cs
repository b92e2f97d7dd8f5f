/*
 * Checks that a player's profile survives the trip from the preferences store into memory and back
 * as exact text. The tests of full and damaged saves go through Rewrite, which stores a sample
 * save, reads it as a profile, removes the keys and writes the profile out again. The constructor
 * swaps in a culture with a strange minus sign and Dispose restores the old one, so every test
 * here runs under it. The rig supplies the store, the clock, the folder and the warnings.
 */
using System.Globalization;
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Tests.Data;

namespace Brookvale.Tests.Profile;

public sealed class DeviceSaveTests : IDisposable
{
    /// <summary>A save with something under each of its keys, in the order and the forms in which they are written.</summary>
    private static readonly (string Key, string Value)[] Save =
    [
        ("pf_field_data", """{"MAIN":[{"x":"0","y":"1"},{"x":"2","y":"3","chip":"Forgotten","chip_level":"4","hasWeb":"1","IsOpened":"0","hiddenChip":"","hidden_chip_level":"0","gen_count":"-1","gen_time":"11","skip_ad_time":"12","bubble_time":"13","product_index":"2","self_count":"5","self_time":"14","self_index":"1"}]}"""),
        ("pf_user_level_data", "7"),
        ("pf_user_exp_data", "8"),
        ("pf_user_energe_data", "150"),
        ("pf_user_gold_data", "12345"),
        ("pf_user_jewel_data", "11"),
        ("pf_user_event_apple_coin_data", "-12"),
        ("pf_item_unlock_level_data", """{"Wood":[2,1],"Wood_Reward":[100]}"""),
        ("pf_inventory_max_size", "9"),
        ("pf_inventory_data", """[{"chip":"BrownChest","chip_level":"2","gen_count":"3","gen_time":"21","IsOpened":"1","skip_ad_time":"22","product_index":"4","inventory_time":"23","self_count":"-1","self_time":"","self_index":"0"}]"""),
        ("pf_bonusbutton_data", """{"MAIN":[{"Gold":2},{"Wood":1}]}"""),
        ("pf_store_refresh_count", "1"),
        ("pf_store_items_data", """{"SpecialPack":[{"Name":"A","Index":"1","Duration":"31","PurchasedCount":"1"}]}"""),
        ("pf_purchased_items", """{"RemoveAds":["Empty","Empty"]}"""),
        ("pf_purchased_deco", """{"A":1,"B":0}"""),
        ("pf_need_product", """{"PurpleChest":["Gold_02"],"BrownChest":[]}"""),
        ("pf_tutorial_step", "END"),
        ("pf_time_data", """{"EnergyIncrease":"","LastSave":"-8584975396854775808"}"""),
        ("pf_energy_booster_ad_limit", "0"),
        ("pf_free_energy_ad_limit", "3"),
        ("pf_free_energy_cost_jewel", "20"),
        ("pf_quest_complete_list_data", """{"MAIN":[1000,1005],"EVENT_APPLE":[]}"""),
        ("pf_quest_complete_Area_list_data", """["CozyHouse"]"""),
        ("pf_event_data", """{"EventWolfIndex":-1}"""),
        ("pf_current_level", "2"),
        ("pf_terms_gdpr", "4"),
        ("pf_install_date", "231224"),
        ("pf_retention_day1", "True"),
        ("pf_retention_day7", "False"),
        ("pf_longClick_complete", "True"),
    ];

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case gets a rig of its
    /// own.
    /// </summary>
    private readonly DataRig _rig = new();
    /// <summary>
    /// Field initializers run before the constructor's body, so this still catches the culture from
    /// before the swap.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public DeviceSaveTests()
    {
        // Unlike any culture that a save should follow.
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // The sample holds negative numbers such as -12, which would fail to parse or come out as
        // ~12 if the current culture were used on the way.
        odd.NumberFormat.NegativeSign = "~";
        CultureInfo.CurrentCulture = odd;
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        _rig.Dispose();
    }

    [Fact]
    public void AFirstRunHasTheStartingValues()
    {
        var profile = UserProfileUtils.ReadProfileFromDevice();

        Assert.Equal((1, 100, 0, 100, 5), (profile.user_level, profile.user_energe, profile.user_gold, profile.user_jewel, profile.inventory_max_size));
        Assert.Equal("240101", profile.install_date);
        Assert.Empty(_rig.Warnings);
    }

    [Fact]
    public void WhatIsReadIsWrittenBackToTheLetter()
    {
        Assert.Equal(Save, Rewrite());
        Assert.Empty(_rig.Warnings);
    }

    [Theory]
    [InlineData("pf_field_data", "{\"MAIN\":[", "{}")]
    [InlineData("pf_field_data", """{"MAIN":[{"y":"1"},{"x":"1","y":"1","chip":"Wood","chip_level":"?"},{"x":2,"y":1}]}""", """{"MAIN":[{"x":"1","y":"1"},{"x":"2","y":"1"}]}""")]
    [InlineData("pf_inventory_data", """[{"chip":"Wood","chip_level":"1","gen_time":"soon"}]""", "[]")]
    [InlineData("pf_bonusbutton_data", """{"MAIN":[{},{"Gold":2}]}""", """{"MAIN":[{"Gold":2}]}""")]
    [InlineData("pf_store_items_data", """{"Boxes":[{"Name":"A","PurchaseCount":"1","ItemKey":"Gold_01","PurchaseType":"Coins","Cost":"?"}]}""", """{"Boxes":[]}""")]
    [InlineData("pf_quest_complete_list_data", """{"MAIN":[1000,[],"1005"]}""", """{"MAIN":[1000,1005]}""")]
    [InlineData("pf_quest_complete_Area_list_data", """["\ud800"]""", "[]")]
    [InlineData("pf_purchased_deco", "[1]", "{}")]
    [InlineData("pf_user_energe_data", "abc", "100")]
    [InlineData("pf_user_jewel_data", "", "100")]
    [InlineData("pf_free_energy_cost_jewel", "99999999999", "5")]
    public void DamageCostsOnlyTheEntryItIsInAndTheFileIsKeptAside(string key, string damaged, string rewritten)
    {
        // Only the damaged key may differ. In the second row of field data, the cell without an x
        // is dropped, the one with an unreadable level keeps its place but loses its chip, and the
        // numbers 2 and 1 come back as text. Unreadable single values fall back to a default, as
        // 99999999999 does, which is too large for an int.
        Assert.Equal(Save.Select(entry => entry.Key == key ? (key, rewritten) : entry), Rewrite((key, damaged)));

        Assert.Contains(key, _rig.Warnings[0]);
        Assert.Single(Directory.GetFiles(_rig.Folder, "*damaged*"));
    }

    [Theory]
    [InlineData(5, 59, 6)]
    [InlineData(6, 0, 12)]
    [InlineData(23, 30, 24)]
    public void TheFlashSaleRenewsEverySixHoursAndRestoresItsRefreshes(int hour, int minute, int nextHour)
    {
        var day = new DateTime(2024, 1, 2);
        // Advance takes a span, so the present time is subtracted to land on the wanted minute of
        // that day.
        _rig.Time.Advance(day + new TimeSpan(hour, minute, 0) - Clock.Now);
        var profile = new UserProfile { store_refresh_count = 0 };

        profile.ResetTimeData(TimeKey.StoreFlashRefresh);

        // The next renewal is the first multiple of six hours strictly after now: 5:59 gives 6:00,
        // 6:00 sharp gives 12:00, and 23:30 gives hour 24, which is the next day's midnight.
        Assert.Equal(day.AddHours(nextHour), TimeText.Read(profile.GetTimeData(TimeKey.StoreFlashRefresh)));
        Assert.Equal(2, profile.store_refresh_count);
    }

    [Fact]
    public void AChestsScriptIsGivenOnceEvenAcrossSaves()
    {
        var given = new List<ItemKey>();
        for (var i = 0; i < 10; i++)
        {
            // Reading the profile anew each round means that the place in the script can only come
            // from the save.
            var profile = UserProfileUtils.ReadProfileFromDevice();
            // Once the script has run out nothing is popped and the round adds nothing, so ten
            // rounds suffice for a script of up to ten items.
            given.AddRange(profile.PopFirstNeedProduct("PurpleChest") is { } item ? [item] : []);
            UserProfileUtils.WriteProfileOnDevice(profile);
        }

        Assert.Equal(ProjectParameters.main.product_PurpleChest, given);
    }

    /// <summary>Reads the save, with some values changed, and gives what is then written to an emptied store.</summary>
    private List<(string Key, string Value)> Rewrite(params (string Key, string Value)[] changes)
    {
        // The changes come after the sample, so a key that is in both is set twice and the changed
        // value stands.
        Save.Concat(changes).ToList().ForEach(entry => _rig.Preferences.Set(entry.Key, entry.Value));
        _rig.Preferences.Save();
        var profile = UserProfileUtils.ReadProfileFromDevice();
        // Without this, a key that the writer skips would still show its old value and pass for
        // written; now it shows as "absent".
        Array.ForEach(Save, entry => _rig.Preferences.Remove(entry.Key));
        UserProfileUtils.WriteProfileOnDevice(profile);
        _rig.Preferences.AwaitWrites();
        return [.. Save.Select(entry => (entry.Key, _rig.Preferences.Get(entry.Key) ?? "absent"))];
    }
}
