using Brookvale.Game.Data;
using Brookvale.Game.Profile;

namespace Brookvale.Game.Village;

/// <summary>Sends out the passers-by as the scene starts: one for each completed area after the first.</summary>
public sealed class NpcManager(IReadOnlyList<IReadOnlyList<Vector2>> npcWays) : SceneSingleton<NpcManager>
{
    private readonly List<RandomNpc> randomNpcs = [];

    /// <summary>Draws a look from a record's lists. A hat, glasses, a moustache and a prop each show about half the time.</summary>
    public static Outfit DrawOutfit(InfoNpc record)
    {
        int skin = Chance.Cosmetic.Range(0, record.Face.Count);
        return Outfit.Plain with
        {
            Face = Skin(record.Face, Outfit.Plain.Face),
            Lefthand = Skin(record.Lefthand, Outfit.Plain.Lefthand),
            Righthand = Skin(record.Righthand, Outfit.Plain.Righthand),
            Hair = Any(record.Hair),
            Top = Any(record.Top),
            Pants = Any(record.Pants),
            Hat = Perhaps(record.Hat),
            Glass = Perhaps(record.Glass),
            Mustache = Perhaps(record.Mustache),
            Prop = Perhaps(record.Prop),
        };

        string Skin(IReadOnlyList<string> names, string plain) => names.ElementAtOrDefault(skin) ?? plain;
    }

    public void UpdateNpc()
    {
        int wanted = Math.Min(npcWays.Count, DataAssistantS.Instance.questData.GetCompleteAreaList().Count - 1);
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

    private static string? Any(IReadOnlyList<string> names) => names.Count > 0 ? Chance.Cosmetic.Pick(names) : null;

    private static string? Perhaps(IReadOnlyList<string> names) => Chance.Cosmetic.Value > 0.5f ? null : Any(names);

    private IEnumerator<Wait> SendOut()
    {
        yield return Wait.Until(static () => ProfileAssistant.main.IsInitialized);
        UpdateNpc();
    }
}
