using Brookvale.Game.Data;
using Brookvale.Game.Quests;

namespace Brookvale.Game.Shell;

/// <summary>The named templates from which board items, particles, list cells and markers are copied. Nothing is pooled.</summary>
public sealed class ContentAssistant : SceneSingleton<ContentAssistant>
{
    public const string FX_FlashCoin = "FX_FlashCoin";
    public const string FX_ShineLoop = "FX_ShineLoop";
    public const string FX_Dust = "FX_Unboxing";
    public const string FX_SparkleRing = "FX_SparkleRing";
    public const string FX_StarBubble = "FX_StarBubble";
    public const string FX_FlowerFirework = "FX_FlowerFirework";
    public const string FX_MissionClear = "FX_MissionClear";
    public const string FX_Messy = "FX_Messy";
    public const string FX_Repaired = "FX_Repaired";
    public const string DealSet = "DealSet";
    public const string BoxSet = "BoxSet";
    public const string AreaTaskContainer = "AreaTaskContainer";
    public const string TaskItemList = "TaskItemList";
    public const string InGameMission = "InGameMission";
    public const string MainMission = "MainMission";
    public const string DecoPreview = "DecoPreview";
    public const string DecoLongClickGauge = "DecoLongClickGauge";
    public const string SlotEmpty = "SlotEmpty";
    public const string Chip = "Chip";
    public const string GameCursor = "GameCursor";
    public const string TutorialHand = "TutorialHand";
    public const string Inventory_Bag = "Inventory_Bag";
    public const string TechTree_Item_1 = "TechTree_Item_#1";
    public const string TouchGuidePoint = "TouchGuidePoint";
    public const string ToastView = "ToastView";
    public const string TutorialLight = "TutorialLight";
    public const string CheckMission = "CheckMission";
    public const string EventSilderPoint = "EventSilderPoint";
    public const string CollectionCategoryItem = "Collection_Category_Item";
    public const string CollectionSubItem = "Collection_Sub_Item";

    private readonly Dictionary<string, Func<Node>> content = [];

    public void Add(string key, Func<Node> template) => content.Add(key, template);

    /// <summary>The template itself, or none.</summary>
    public Func<Node>? GetPrefab(string key) => content.GetValueOrDefault(key);

    /// <summary>A new copy, named as its template; none for an unknown key. It comes to life when it is added to the scene.</summary>
    public Node? GetItem(string key) => GetPrefab(key)?.Invoke().Named(key);

    /// <summary>A copy of a particle template that is gone after some seconds.</summary>
    public Node ShowEffect(string key, Node parent, Vector2 position, float scale, float seconds) => ShowEffect(content[key]().Named(key), parent, position, scale, seconds);

    /// <summary>Shows a copy made ahead, as <see cref="GetItem(string)"/> gives one, as a new one is shown.</summary>
    public static Node ShowEffect(Node copy, Node parent, Vector2 position, float scale, float seconds)
    {
        var effect = parent.Add(copy);
        (effect.WorldPosition, effect.Magnification) = (position, scale);
        effect.DestroyAfter(seconds);
        return effect;
    }

    /// <summary>The component of a new copy that has not joined the scene yet.</summary>
    public T? GetItem<T>(string key)
        where T : class => GetItem(key)?.Get<T>();

    /// <summary>A new marker for a quest, not in the scene yet.</summary>
    public Node? GetCheckMissionPrefab(QuestInfo quest)
    {
        var marker = GetItem<CheckMission>(CheckMission);
        marker?.questInfo = quest;
        marker?.Initialize();
        return marker?.Node;
    }
}
