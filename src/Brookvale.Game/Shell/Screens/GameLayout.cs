namespace Brookvale.Game.Shell;

/// <summary>The frame of the game scene: its two worlds, its base screens and the layers above them. Each feature installs itself into it.</summary>
public sealed class GameLayout : Node
{
    // Every popup and overlay stays in the tree while hidden: the sheets keep what they drew, mostly nothing, until one shows or changes.
    private readonly Node _popups = Sheet("Popups", UIAssistant.LAYER_UI, UIAssistant.ORDER_POPUPS, keepsDrawing: true);
    private readonly Node _overlays = Sheet("Overlays", UIAssistant.LAYER_UI, UIAssistant.ORDER_POPUPS + 1, keepsDrawing: true);

    // The managers' nodes draw nothing, and the foreground mostly nothing but a strip or a sign: both keep that until a node changes.
    private readonly Node _managers = new("Managers") { KeepsDrawing = true };

    public GameLayout()
        : base("Stage")
    {
        var (curtain, alarm) = (new CurtainLayout(), new AlarmLayout());
        Curtain = curtain.Attach(new SwitchView(curtain));
        Alarm = alarm.Attach(new AlarmView(alarm));
        Foreground.Add(Blocker);
        Spinner = Loading.AddTo(Foreground);
        Foreground.Holding(curtain, alarm);
        Screens.Holding(Village, MainBoard, AppleBoard);
        this.Holding(_managers, VillageWorld, BoardWorld, new Canvas("Interface").Holding(Screens, _popups, _overlays, Hud, Flights, Tutorial, Foreground));

        Flow.Add(new FlowNode(UIAssistant.NODE_NAME_DECORATION, FlowKind.Base, Village));
        Flow.Add(new FlowNode(UIAssistant.NODE_NAME_INGAME, FlowKind.Base, MainBoard));
        Flow.Add(new FlowNode(UIAssistant.NODE_NAME_EVENT_APPLE, FlowKind.Base, AppleBoard));
    }

    public FlowGraph Flow { get; } = new(UIAssistant.SIGNAL_CATEGORY_SHOW);
    public ContentAssistant Templates { get; } = new();

    /// <summary>Always active; it is only made invisible while a board shows.</summary>
    public Space VillageWorld { get; } = new("Village", new Camera { Zooms = true }) { Layer = UIAssistant.LAYER_VILLAGE, Visible = false };

    /// <summary>The root of both boards, active while one of them shows.</summary>
    public Space BoardWorld { get; } = new("Board", new Camera()) { Layer = UIAssistant.LAYER_BOARD, Active = false };

    public Node Screens { get; } = Sheet("Screens", UIAssistant.LAYER_UI, UIAssistant.ORDER_SCREENS);
    public VillageScreenLayout Village { get; } = new();
    public BoardScreenLayout MainBoard { get; } = new(UIAssistant.VIEW_CATEGORY_INGAME, "scenes/board_main", hasInventory: true);
    public BoardScreenLayout AppleBoard { get; } = new(UIAssistant.VIEW_CATEGORY_EVENT_APPLE, "scenes/board_apple", hasInventory: false);
    public Node Hud { get; } = Sheet("Hud", UIAssistant.LAYER_UI, UIAssistant.ORDER_HUD).With(new SafeArea());
    public Node Flights { get; } = Sheet("Flights", UIAssistant.LAYER_UI, UIAssistant.ORDER_FLIGHTS);
    public Node Tutorial { get; } = Sheet("Tutorial", UIAssistant.LAYER_TUTORIAL, 0);

    /// <summary>Over everything else: the blocker, the spinner, the curtain and the message toast, then whatever is added.</summary>
    public Node Foreground { get; } = Sheet("Foreground", UIAssistant.LAYER_FOREGROUND, 0, keepsDrawing: true);

    public Node Blocker { get; } = new("Blocker") { Place = Engine.Place.Fill(), CatchesPointer = true, Active = false };
    public SwitchView Curtain { get; }
    public AlarmView Alarm { get; }
    public Loading Spinner { get; }

    /// <summary>Adds a manager on a node of its own. Managers are created and started in the order added, before any view.</summary>
    public T AddManager<T>(T manager)
        where T : Component => _managers.Add(new Node(typeof(T).Name)).Attach(manager);

    /// <summary>Adds a popup as a screen of the flow graph; its node and its signal are named as the view.</summary>
    public void AddPopup(View popup) => AddScreen(new FlowNode(popup.Name, FlowKind.Popup, popup));

    public void AddScreen(FlowNode node)
    {
        _popups.Holding(node.Views.Where(static view => view.Parent is null));
        Flow.Add(node);
    }

    /// <summary>Adds a view that its own component shows and hides, over the popups and outside the flow graph.</summary>
    public void AddOverlay(View view) => _overlays.Add(view);

    private static Node Sheet(string name, SortingLayer layer, int order, bool keepsDrawing = false) =>
        new(name) { Place = Engine.Place.Fill(), Layer = layer, Order = order, KeepsDrawing = keepsDrawing };
}
