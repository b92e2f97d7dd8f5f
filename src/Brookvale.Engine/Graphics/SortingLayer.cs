namespace Brookvale.Engine;

/// <summary>A band of the drawing order; a higher rank is drawn over a lower one, whichever camera shows them.</summary>
public readonly record struct SortingLayer(string Name, byte Rank);
