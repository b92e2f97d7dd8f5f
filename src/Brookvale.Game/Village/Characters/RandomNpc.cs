/*
 * Repeats one round without end once UpdateWay is called: dress, appear, wait, walk, vanish.
 * Initialize comes first, as it sets the record that outfits are drawn from.
 */
using Brookvale.Game.Data;

namespace Brookvale.Game.Village;

/// <summary>A passer-by, who fades in at one end of a way, walks it, fades out and comes back as somebody else.</summary>
public sealed class RandomNpc(Figure figure, IReadOnlyList<Vector2> way) : Walker(figure, "RandomNpc_Idle", "RandomNpc_Move", gaitSeconds: 0.56f)
{
    private const float FadeDelay = 1;

    private InfoNpc? infoNpc;

    /// <summary>
    /// Without a record the figure keeps the plain outfit in every round, because UpdateNpc then
    /// does nothing.
    /// </summary>
    public void Initialize(InfoNpc? record)
    {
        Figure.Dress(Outfit.Plain);
        if (record is not null)
        {
            (infoNpc, Node.Name, Figure.Alpha) = (record, PreviewDecoAnimation.FigurePrefix + record.Key, 0);
            Figure.Get<NpcTouch>()?.AudioKey = record.Sex == 0 ? "Voice_Man" : "Voice_Woman";
        }
    }

    public void UpdateWay() => Run(Pass());

    public void UpdateNpc()
    {
        if (infoNpc is not null)
        {
            Figure.Dress(NpcManager.DrawOutfit(infoNpc));
        }
    }

    public Tween UpdateFade(float alpha, float seconds) => Figure.FadeTo(alpha, seconds);

    private IEnumerator<Wait> Pass()
    {
        while (true)
        {
            // Dressed and moved while faded out, so neither change is seen.
            UpdateNpc();
            IReadOnlyList<Vector2> path = Chance.Cosmetic.Range(0, 2) == 1 ? Reversed(way) : way;
            StandAtStartOf(path);
            UpdateFade(1, FadeDelay);
            // The upper bound is exclusive: 1 to 5 s, the first of which is the fade.
            yield return Wait.Seconds(Chance.Cosmetic.Range(0, 5) + FadeDelay);
            // A way 10 long takes 10 to 17 s, so nobody exceeds one unit a second.
            yield return Wait.For(Walk(path, Chance.Cosmetic.Range(0, 8) + new Polyline(path).Length));
            yield return Wait.For(UpdateFade(0, FadeDelay));
        }
    }
}
