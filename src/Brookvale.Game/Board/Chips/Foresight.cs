namespace Brookvale.Game.Board;

/// <summary>
/// One reason to have the pictures that a chip may show next made ready, such as a drag held over it or its selection. A chip may be
/// foreseen for several reasons at once: its icon then makes ready what each of them expects, and a reason that ends lets go only
/// of its own pictures.
/// </summary>
public sealed class Foresight
{
    private Chip? _chip;

    /// <summary>What this reason expects of its chip; none while it foresees no chip.</summary>
    public IReadOnlyList<Picture> Pictures { get; private set; } = [];

    /// <summary>Foresees a chip, or none, in place of the one before; false, and nothing asked of it, if it is the same.</summary>
    public bool Foresee(Chip? chip, Func<Chip, IReadOnlyList<Picture>> expected)
    {
        if (chip == _chip)
        {
            return false;
        }

        var left = _chip;
        (_chip, Pictures) = (chip, chip is null ? [] : expected(chip));
        left?.Foreseen.Leave(this);
        chip?.Foreseen.Join(this);
        return true;
    }
}

/// <summary>The reasons for which a chip is foreseen, whose pictures its icon makes ready together.</summary>
internal sealed class ForeseenBy(Sprite icon)
{
    private readonly List<Foresight> _reasons = [];

    public void Join(Foresight reason)
    {
        _reasons.Add(reason);
        Refresh();
    }

    public void Leave(Foresight reason)
    {
        _reasons.Remove(reason);
        Refresh();
    }

    private void Refresh()
    {
        if (_reasons.Count <= 1)
        {
            icon.Upcoming = _reasons.Count == 0 ? [] : _reasons[0].Pictures;
            return;
        }

        var all = new List<Picture>();
        foreach (var reason in _reasons)
        {
            foreach (var picture in reason.Pictures)
            {
                if (!all.Contains(picture))
                {
                    all.Add(picture);
                }
            }
        }

        icon.Upcoming = all;
    }
}
