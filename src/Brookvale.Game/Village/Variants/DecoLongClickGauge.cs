/*
 * Shows how far a long press has come, by lighting ring segments one at a time. The press calls
 * SpriteOn with a rising index, while Simulate plays the filling alone. Both keep their tween in
 * _playing, which is completed before a new one starts.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Village;

/// <summary>The ring of five segments that fills during a long press. It is made in world units.</summary>
public sealed class DecoLongClickGauge(IReadOnlyList<Sprite> sprites) : Component
{
    private const float Diameter = 1.5f;

    private Tween? _playing;

    public static Node Template()
    {
        // Five segments share one centre and are turned by 0, -72, -144, -216 and -288 degrees.
        Sprite[] segments = [.. Enumerable.Range(0, DecoLongClick.SortCount).Select(static index =>
            new Sprite("ui/gauge_segment") { Name = "Segment", Size = new Vector2(Diameter), Rotation = -360f * index / DecoLongClick.SortCount })];
        return new Sprite("ui/gauge_ring") { Size = new Vector2(Diameter), Order = Depth.Markers }
            .Holding([.. segments, Kit.Icon("paint", Diameter * 0.42f)])
            .With(new DecoLongClickGauge(segments));
    }

    public void SpriteOn(int index, float per)
    {
        // Ends the last punch first, so that two do not work on the scale together.
        _playing?.Complete();
        sprites[index].Alpha = 1;
        _playing = Node.PunchScale(0.1f, per);
    }

    /// <summary>Fills by itself, for the tutorial to show how it goes.</summary>
    public void Simulate()
    {
        Empty();
        var filling = Node.Sequence().AppendInterval(0.5f);
        foreach (var segment in sprites)
        {
            filling.Append(segment.FadeTo(0.5f, 0.2f));
        }

        // The whole run takes 0.5 + 5 × 0.2 + 0.5 = 2 seconds.
        _playing = filling.AppendInterval(0.5f);
    }

    protected override void OnEnable() => Empty();

    private void Empty()
    {
        // Completed before the alphas are cleared, since a finished simulation leaves the segments
        // at 0.5.
        _playing?.Complete();
        foreach (var segment in sprites)
        {
            segment.Alpha = 0;
        }
    }
}
