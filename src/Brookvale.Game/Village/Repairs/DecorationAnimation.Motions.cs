/*
 * Supplies the motion that a decoration plays when its mess leaves or its repair arrives. Motion
 * picks a routine by animType; most routines pass PlayGroups a callback that adds one sprite's
 * tweens to a sequence. IsRepair reverses the direction, so the same kind can bring sprites in or
 * take them away.
 */
namespace Brookvale.Game.Village;

// The ten kinds of motion. Each says what one sprite does; PlayGroups spreads the sprites over time.
public sealed partial class DecorationAnimation
{
    private const float CloudSeconds = 1;

    private Ease moveEase => IsRepair ? Ease.OutBounce : Ease.OutQuint;

    private int endFadeValue => IsRepair ? 1 : 0;

    /// <summary>
    /// Scale_Y_Axis applies only to repairs; for a mess it falls through to InPlace, as does any
    /// kind not listed.
    /// </summary>
    private IEnumerator<Wait> Motion() => animType switch
    {
        AnimType.Move_To_Up => Move_To(Vector2.UnitY),
        AnimType.Move_To_Down => Move_To(-Vector2.UnitY),
        AnimType.Move_To_Left => Move_To(-Vector2.UnitX),
        AnimType.Move_To_Right => Move_To(Vector2.UnitX),
        AnimType.To_Left_Right => To_Left_Right(),
        AnimType.Fade => Fade(),
        AnimType.Fill => Fill(),
        AnimType.Scale_Y_Axis when IsRepair => Scale_Y_Axis(),
        AnimType.CloudAnim => CloudAnim(),
        _ => InPlace(),
    };

    private IEnumerator<Wait> InPlace() => PlayGroups((sprite, sequence, _) =>
        sequence.Join(FadeOf(sprite)).Join(PunchOf(sprite)).PrependCallback(ScheduleSound).PrependInterval(term).OnStart(StartBursts));

    private IEnumerator<Wait> Move_To(Vector2 direction) => PlayGroups((sprite, sequence, _) =>
    {
        var step = direction * moveValue;
        // A repair starts one step back so that the move ends at its resting place: moving up by 2
        // to y 5, it starts at 3. A sprite inside another is already shifted by its parent, and
        // shifting it again would double the offset.
        if (IsRepair && sprite.Parent is not Sprite)
        {
            sprite.WorldPosition -= step;
        }

        Throw(sprite, sequence, step);
    });

    private IEnumerator<Wait> To_Left_Right()
    {
        if (IsRepair)
        {
            // Motion dispatches on the changed field, so a repair drops down instead of going
            // sideways.
            animType = AnimType.Move_To_Down;
            return Motion();
        }

        moveValue /= 2;
        float side = 1;
        // The sign flips before use, so the first sprite goes left and the next right. A moveValue
        // of 2, halved to 1, gives steps of (-1, 0.5) and (1, 0.5).
        return PlayGroups((sprite, sequence, _) => Throw(sprite, sequence, new Vector2(side = -side, 0.5f) * moveValue));
    }

    private IEnumerator<Wait> Fade() => PlayGroups((sprite, sequence, _) =>
        sequence.Join(sprite.FadeTo(endFadeValue, moveTime).SetEase(Ease.InSine)).PrependCallback(ScheduleSound));

    private IEnumerator<Wait> Fill()
    {
        // Runs as soon as Fill is called, ahead of the lazy PlayGroups, so sprites still waiting
        // their turn already have the starting fill: 0 for a repair, 1 for a mess.
        SpriteGroups.Under(objTr).ForEach(sprite => (sprite.Alpha, sprite.Fill) = (1, 1 - endFadeValue));
        return PlayGroups((sprite, sequence, _) => sequence.Join(sprite.FillTo(endFadeValue, moveTime)).PrependCallback(ScheduleSound).OnStart(StartBursts));
    }

    private IEnumerator<Wait> Scale_Y_Axis() => PlayGroups(pauseAfterSingles: false, add: (sprite, sequence, _) =>
    {
        // Starts the sprite flat at its bottom edge. Position and scale then change over the same
        // time and ease, which keeps the foot still: with rest y 4 and a bottom at -1, it rises
        // from 3 to 4 as it grows.
        var rest = sprite.Position;
        (sprite.Position, sprite.Scale) = (rest + new Vector2(0, sprite.Rect.Min.Y), Vector2.UnitX);
        sequence
            .Join(FadeOf(sprite))
            .Join(sprite.MoveLocalYTo(rest.Y, 2 * moveTime))
            .Join(sprite.ScaleTo(1, 2 * moveTime))
            .SetEase(moveEase)
            .PrependCallback(ScheduleSound)
            .PrependInterval(term);
    });

    /// <summary>
    /// Fades out even for a repair. Groups with an even index drift left and odd ones right.
    /// </summary>
    private IEnumerator<Wait> CloudAnim() => PlayGroups(pauseAfterSingles: false, add: (sprite, sequence, group) => sequence
        .Join(sprite.FadeTo(0, CloudSeconds).SetEase(Ease.InCubic))
        .Join(sprite.MoveTo(sprite.WorldPosition + new Vector2(group % 2 == 0 ? -moveValue : moveValue, 0), CloudSeconds).SetEase(moveEase)));

    private void Throw(Sprite sprite, Sequence sequence, Vector2 step) => sequence
        .PrependInterval(term)
        .Join(FadeOf(sprite))
        .Join(sprite.MoveTo(sprite.WorldPosition + step, moveTime).SetEase(moveEase))
        .Join(PunchOf(sprite))
        .PrependCallback(ScheduleSound);

    private Tween FadeOf(Sprite sprite) => sprite.FadeTo(endFadeValue, fadeTime).SetEase(Ease.InCubic);

    private Tween PunchOf(Sprite sprite) => sprite.PunchScale(size, moveTime / 2);

    /// <summary>
    /// Lone sprites share one sequence. It starts at the first pause, and what it refuses from then on plays by itself,
    /// so that a row of things sounds once and moves one after the other.
    /// </summary>
    /// <param name="add">Puts a sprite's tweens into a sequence; it is also told the index of the sprite's group.</param>
    private IEnumerator<Wait> PlayGroups(Action<Sprite, Sequence, int> add, bool pauseAfterSingles = true)
    {
        var shared = Node.Sequence();
        foreach (var (index, group) in InitList().Index())
        {
            // Sprites of a larger group each get their own sequence and so move together.
            group.ForEach(sprite => add(sprite, group.Count > 1 ? Node.Sequence() : shared, index));
            if (pauseAfterSingles || group.Count > 1)
            {
                yield return Wait.Seconds(term);
            }
        }

        // Waits for the shared sequence of the lone sprites; larger groups are followed only by
        // the pause above.
        yield return Wait.For(shared);
    }

    /// <summary>
    /// One group for each direct child of objTr, so the index passed to add is the child's
    /// position.
    /// </summary>
    private List<List<Sprite>> InitList() => [.. objTr.Children.Select(SpriteGroups.Under)];
}
