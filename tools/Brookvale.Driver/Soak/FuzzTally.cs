namespace Brookvale.Driver.Soak;

/// <summary>What the sessions of random play have covered between them.</summary>
public sealed class FuzzTally
{
    /// <summary>The frames of random input alone, without those spent on setting out and on the proofs.</summary>
    public long Frames { get; set; }

    public int Proofs { get; set; }
    public int Restarts { get; set; }

    /// <summary>Every view there is, and whether it has been open.</summary>
    public SortedDictionary<string, bool> Screens { get; } = [];

    internal void Notice(Stage stage)
    {
        foreach (var view in stage.Root.Tree().OfType<View>())
        {
            string name = view.Category == "Popup" ? view.Name : $"{view.Category}/{view.Name}";
            Screens[name] = view.IsOpen || Screens.GetValueOrDefault(name);
        }
    }
}
