namespace Brookvale.Engine;

public enum FlowKind
{
    /// <summary>Replaces everything; there is no step back from it.</summary>
    Base,

    /// <summary>Shows over what is there.</summary>
    Popup,

    /// <summary>Hides what is there until it is left.</summary>
    Exclusive,
}

/// <summary>A named screen of the flow graph and the views that make it up.</summary>
public sealed record FlowNode(string Name, FlowKind Kind, params View[] Views)
{
    /// <summary>The name of the signal that opens this screen.</summary>
    public string Signal { get; init; } = Name;

    /// <summary>Picks out the signals of other screens that lead here instead. Of the nodes that answer a signal the first is taken.</summary>
    public Func<string, bool>? Intercepts { get; init; }

    /// <summary>Screens that this one takes the place of, so that a back step from it does not return to them.</summary>
    public IReadOnlyList<string> Replaces { get; init; } = [];
}
