using Brookvale.Game.Data;
using Brookvale.Game.Profile;

namespace Brookvale.Game.Village;

/// <summary>Sends out the passers-by as the scene starts: one for each completed area after the first.</summary>
public sealed class NpcManager(IReadOnlyList<IReadOnlyList<Vector2>> npcWays) : SceneSingleton<NpcManager>
{
    private const float OutfitsLookedUpAfter = 2;

    private readonly List<RandomNpc> randomNpcs = [];

    public enum NpcParts
    {
        Face,
        Hair,
        Hat,
        Top,
        Pants,
        Glass,
        Mustache,
        Prop,
    }

    /// <summary>Draws a picture's name from a record. A hat, glasses, a moustache and a prop each show about half the time; the face goes with the skin.</summary>
    public static string? GetSprite(InfoNpc record, NpcParts part) => part switch
    {
        NpcParts.Hair => Any(record.Hair),
        NpcParts.Top => Any(record.Top),
        NpcParts.Pants => Any(record.Pants),
        NpcParts.Hat => Perhaps(record.Hat),
        NpcParts.Glass => Perhaps(record.Glass),
        NpcParts.Mustache => Perhaps(record.Mustache),
        NpcParts.Prop => Perhaps(record.Prop),
        _ => null,
    };

    public static Outfit DrawOutfit(InfoNpc record) => UpdateSkin(Outfit.Plain, record) with
    {
        Hair = GetSprite(record, NpcParts.Hair),
        Top = GetSprite(record, NpcParts.Top),
        Pants = GetSprite(record, NpcParts.Pants),
        Hat = GetSprite(record, NpcParts.Hat),
        Glass = GetSprite(record, NpcParts.Glass),
        Mustache = GetSprite(record, NpcParts.Mustache),
        Prop = GetSprite(record, NpcParts.Prop),
    };

    public void UpdateNpc()
    {
        int wanted = Math.Min(npcWays.Count, DataAssistantS.Instance.questData.GetCompleteAreaList().Count - 1);
        if (randomNpcs.Count == 0 && wanted > 0)
        {
            Run(LookUpOutfits());
        }

        while (randomNpcs.Count < wanted)
        {
            var figure = new Figure().With(new NpcTouch("Voice_Man"));
            var npc = Node.Add(new Node("NPC").Holding(figure)).Attach(new RandomNpc(figure, npcWays[randomNpcs.Count]));
            randomNpcs.Add(npc);
            npc.Initialize(DataAssistantS.Instance.npcData.GetInfoNpc($"{randomNpcs.Count}"));
            npc.UpdateWay();
        }
    }

    protected override void OnStart() => Run(SendOut());

    /// <summary>Draws a face, and the hands that belong to it.</summary>
    private static Outfit UpdateSkin(Outfit outfit, InfoNpc record)
    {
        int skin = Chance.Cosmetic.Range(0, record.Face.Count);
        return outfit with
        {
            Face = record.Face.ElementAtOrDefault(skin) ?? outfit.Face,
            Lefthand = record.Lefthand.ElementAtOrDefault(skin) ?? outfit.Lefthand,
            Righthand = record.Righthand.ElementAtOrDefault(skin) ?? outfit.Righthand,
        };
    }

    private static string? Any(IReadOnlyList<string> names) => names.Count > 0 ? Chance.Cosmetic.Pick(names) : null;

    private static string? Perhaps(IReadOnlyList<string> names) => Chance.Cosmetic.Value > 0.5f ? null : Any(names);

    // Each passer-by comes back in another outfit, whose pictures would otherwise be looked up on the disk in the frame. They are
    // looked up on another thread once the start is behind, before the first comes back, and only looked up: each is parsed and
    // drawn once it is worn.
    private static IEnumerator<Wait> LookUpOutfits()
    {
        yield return Wait.Seconds(OutfitsLookedUpAfter);
        _ = Task.Run(static () => Figure.EveryPart.Count());
    }

    private IEnumerator<Wait> SendOut()
    {
        yield return ProfileAssistant.Initialized;
        UpdateNpc();
    }
}
