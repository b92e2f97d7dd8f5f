using Brookvale.Driver.Audit;

namespace Brookvale.Driver.Soak;

/// <summary>What the sessions of random play have covered between them.</summary>
public sealed class FuzzTally
{
    /// <summary>The frames of random input alone, without those spent on setting out and on the proofs.</summary>
    public long Frames { get; set; }

    public int Proofs { get; set; }
    public int Restarts { get; set; }

    /// <summary>How the books of the moves came out.</summary>
    public SortedDictionary<Ledger.Verdict, int> Books { get; } = [];

    /// <summary>Every view there is, and whether it has been open.</summary>
    public SortedDictionary<string, bool> Screens { get; } = [];

    /// <exception cref="GameFault">The books of the move do not balance.</exception>
    internal void Audit(Accounts before, Accounts after)
    {
        var (verdict, rest) = Ledger.Audit(before, after);
        Books[verdict] = Books.GetValueOrDefault(verdict) + 1;
        if (verdict == Ledger.Verdict.Unbalanced)
        {
            throw new GameFault($"No rule explains what a move changed: {rest}.");
        }
    }

    internal void Notice(Stage stage)
    {
        foreach (var view in stage.Root.Tree().OfType<View>())
        {
            string name = view.Category == "Popup" ? view.Name : $"{view.Category}/{view.Name}";
            Screens[name] = view.IsOpen || Screens.GetValueOrDefault(name);
        }
    }
}
