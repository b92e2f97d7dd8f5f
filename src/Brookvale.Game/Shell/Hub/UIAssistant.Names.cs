/*
 * Holds the string keys, draw orders and sorting layers by which UIAssistant and its callers
 * address the interface. A node name identifies a screen in the flow graph, a signal name is
 * passed to Show to open one, and a view category together with a view name identifies a view that
 * has just been shown. Matching goes by string value, so a place that spells a name out literally
 * has to change along with it. The names are constants because the hub tests them in patterns such
 * as "is NODE_NAME_INGAME or NODE_NAME_EVENT_APPLE", which accept no static readonly field.
 */
namespace Brookvale.Game.Shell;

public sealed partial class UIAssistant
{
    /// <summary>
    /// GetCurrentNodeName and GetBaseNodeName return this when the flow has no screen, so callers
    /// can compare names without a null check.
    /// </summary>
    public const string UNKNOWN = "Unknown";

    public const string NODE_NAME_DECORATION = "Decoration";
    public const string NODE_NAME_INGAME = "InGame";
    public const string NODE_NAME_EVENT_APPLE = "EventApple";
    public const string NODE_NAME_EXIT = "Exit";
    public const string NODE_NAME_LEVEL = "Level";
    public const string NODE_NAME_INVENTORY = "Inventory";
    public const string NODE_NAME_EVENT_APPLE_GUIDE = "EventAppleGuide";
    public const string NODE_NAME_DECO_CHOICE = "DecoChoice";
    public const string NODE_NAME_STARTER_PACK = "StarterPack";
    public const string NODE_NAME_WOLF_EVENT_START = "WolfEventStart";
    public const string NODE_NAME_WOLF_EVENT_IN = "WolfEventIn";
    public const string NODE_NAME_WOLF_EVENT_END = "WolfEventEnd";
    public const string NODE_NAME_REMOVEADS = "RemoveAds";
    /// <summary>
    /// The value is "Energy" while the signal's is "EnergyPopup", so neither can stand in for the
    /// other. OnScreenChanged compares node names and needs this one.
    /// </summary>
    public const string NODE_NAME_ENERGYPOPUP = "Energy";
    public const string NODE_NAME_ENERGY_PACK = "EnergyPack";
    public const string NODE_NAME_BOARDEXPAND_PACK = "BoardExpandPack";
    public const string NODE_NAME_SPECIAL_PACK = "SpecialPack";

    public const string SIGNAL_CATEGORY_SHOW = "Show";
    public const string SIGNAL_NAME_EXIT = "Exit";
    public const string SIGNAL_NAME_EVENT_APPLE_GUIDE = "EventAppleGuide";
    public const string SIGNAL_NAME_DECO_CHOICE = "DecoChoice";
    public const string SIGNAL_NAME_STARTER_PACK = "StarterPack";
    public const string SIGNAL_NAME_WOLF_EVENT_START = "WolfEventStart";
    public const string SIGNAL_NAME_WOLF_EVENT_IN = "WolfEventIn";
    public const string SIGNAL_NAME_WOLF_EVENT_END = "WolfEventEnd";
    public const string SIGNAL_NAME_REMOVEADS = "RemoveAds";
    public const string SIGNAL_NAME_ENERGYPOPUP = "EnergyPopup";
    public const string SIGNAL_NAME_ENERGY_PACK = "EnergyPack";
    public const string SIGNAL_NAME_BOARDEXPAND_PACK = "BoardExpandPack";
    public const string SIGNAL_NAME_SPECIAL_PACK = "SpecialPack";
    public const string SIGNAL_NAME_TECHTREEVIEW = "TechTreeView";
    /// <summary>
    /// TopContainer compares this and SIGNAL_NAME_EVENT_APPLE_STORE with the current node name too,
    /// so a store's signal and node must share one string.
    /// </summary>
    public const string SIGNAL_NAME_STORE = "Store";
    public const string SIGNAL_NAME_EVENT_APPLE_STORE = "EventAppleStore";
    public const string SIGNAL_NAME_RATEPOPUP = "RatePopup";
    public const string SIGNAL_NAME_INPUTMYID = "InputMyID";
    public const string SIGNAL_NAME_TASK = "Task";
    public const string SIGNAL_NAME_ALERTITEM = "AlertItem";
    public const string SIGNAL_NAME_DECO_LIST = "DecoList";
    public const string SIGNAL_NAME_COLLECTIONS = "Collections";
    public const string SIGNAL_NAME_DELETE_ACCOUNT = "DeleteAccount";
    public const string SIGNAL_NAME_DELETE_ACCOUNT_ALERT = "DeleteAccountAlert";
    public const string SIGNAL_NAME_DELETE_ACCOUNT_DONE = "DeleteAccountDone";
    public const string SIGNAL_NAME_RESET_GAME = "ResetGame";
    public const string SIGNAL_NAME_RESET_GAME_ALERT = "ResetGameAlert";

    public const string VIEW_CATEGORY_DECORATION = "Decoration";
    public const string VIEW_CATEGORY_INGAME = "InGame";
    public const string VIEW_CATEGORY_EVENT_APPLE = "EventApple";
    public const string VIEW_NAME_DECORATION = "Main";
    /// <summary>
    /// Both boards use this view name, so OnViewShown accepts it under either board category.
    /// </summary>
    public const string VIEW_NAME_GAMEFIELD = "GameField";
    public const string VIEW_NAME_BACKGROUND = "Background";

    // The orders of the interface within LAYER_UI.
    public const int ORDER_SCREENS = 0;
    public const int ORDER_POPUPS = 100;
    public const int ORDER_HUD = 200;
    public const int ORDER_FLIGHTS = 1000;

    // From back to front.
    public static readonly SortingLayer LAYER_SCENERY = new("Scenery", 10);
    public static readonly SortingLayer LAYER_VILLAGE = new("Village", 20);
    public static readonly SortingLayer LAYER_BOARD = new("Board", 30);
    public static readonly SortingLayer LAYER_CHIPS = new("Chips", 40);
    public static readonly SortingLayer LAYER_UI = new("UI", 50);
    public static readonly SortingLayer LAYER_TUTORIAL = new("Tutorial", 60);
    public static readonly SortingLayer LAYER_FOREGROUND = new("Foreground", 70);
}
