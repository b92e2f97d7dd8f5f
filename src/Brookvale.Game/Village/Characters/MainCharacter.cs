/*
 * Runs one long coroutine from OnStart: it waits for the profile, then again and again picks an
 * open route, walks it and rests. The direction flips after each walk.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Village;

/// <summary>The heroine, who strolls to and fro on the routes that the completed areas have opened.</summary>
public sealed class MainCharacter(Figure figure, IReadOnlyList<MapRoute> routeMapData) : Walker(figure, "_npc_idle", "_npc_move", gaitSeconds: 0.75f)
{
    private const float moveSpeed = 0.5f;
    private const float FadeSeconds = 0.3f;

    private bool isReverse;

    /// <summary>
    /// A route that lists no areas is open from the start, since All holds for an empty list.
    /// </summary>
    public IReadOnlyList<MapRoute> OpenRoutes() =>
        [.. routeMapData.Where(static route => route.Areas.All(DataAssistantS.Instance.questData.GetCompleteAreaList().Contains))];

    protected override void OnStart() => Run(Stroll());

    private IEnumerator<Wait> Stroll()
    {
        yield return ProfileAssistant.Initialized;
        yield return Wait.Seconds(Chance.Cosmetic.Range(3f, 6f));
        // Asked again before each walk, so an area completed meanwhile adds its routes to the next
        // pick. With none open, the stroll ends.
        while (OpenRoutes() is { Count: > 0 } routes)
        {
            // She would vanish from under the camera of a player who is dressing her.
            yield return Wait.Until(static () => UIAssistant.main.GetCurrentNodeName() != UIAssistant.NODE_NAME_DECO_CHOICE);
            yield return Wait.For(Move(Chance.Cosmetic.Pick(routes).Points));
            yield return Wait.Seconds(Chance.Cosmetic.Range(0f, 5f));
        }
    }

    private IEnumerator<Wait> Move(IReadOnlyList<Vector2> route)
    {
        IReadOnlyList<Vector2> path = isReverse ? Reversed(route) : route;
        // Picking the same route twice running starts where she stands, so she just walks back.
        // Any other start more than 0.1 away needs a fade to hide the jump.
        if (Vector2.Distance(Node.Position, path[0]) > 0.1f)
        {
            yield return Wait.For(Figure.FadeTo(0, FadeSeconds));
            // Not waited for: she is moved in the same step, while still invisible, and fades in
            // at the new place.
            Figure.FadeTo(1, FadeSeconds);
        }

        StandAtStartOf(path);
        yield return Wait.Seconds(Chance.Cosmetic.Range(0f, 3f));
        // Length over speed gives seconds: a path 3 long takes 6 s.
        yield return Wait.For(Walk(path, new Polyline(path).Length / moveSpeed));
        isReverse = !isReverse;
    }
}
