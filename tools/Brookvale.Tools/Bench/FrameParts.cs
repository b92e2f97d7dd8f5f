namespace Brookvale.Tools.Bench;

/// <summary>Where one frame's processor time went, kept from the stage's watch once the frame is over.</summary>
/// <param name="Jit">The methods that the runtime compiled on the main thread in the frame, which no part of the game's own code accounts for.</param>
public sealed record FrameParts((string Part, double Ms)[] Steps, (string Kind, double Ms)[] Components, Compiled Jit)
{
    private const int ComponentsShown = 3;

    public static FrameParts Of(FrameWatch watch, Compiled jit) => new(
        [.. watch.Parts.Select(static part => (part.Part, part.Nanoseconds / 1e6))],
        [.. watch.Components.Select(static kind => (kind.Key.Name, kind.Value / 1e6)).OrderByDescending(static kind => kind.Item2)],
        jit);

    /// <summary>The worst frames of our own work, one line each: what the pointer did, its parts above a hundredth of a millisecond, and the dearest components.</summary>
    public static void PrintWorst(string what, List<FrameRecord> frames, int count)
    {
        Console.WriteLine($"where our work on the processor went in the {count} worst frames: {what}");
        foreach (var frame in frames.Where(static frame => frame.Parts is not null).OrderByDescending(static frame => frame.Cost.OursOnCpu).Take(count))
        {
            var parts = frame.Parts!;
            var steps = parts.Steps.Where(static step => step.Ms >= 0.01).Select(static step => Invariant($"{step.Part} {step.Ms:0.00}"));
            var kinds = parts.Components.Take(ComponentsShown).Select(static kind => Invariant($"{kind.Kind} {kind.Ms:0.00}"));
            string jit = parts.Jit.Methods > 0 ? Invariant($"; compiling {parts.Jit.Methods} methods {parts.Jit.Time.TotalMilliseconds:0.00}") : "";
            Console.WriteLine(Invariant($"  {frame.Cost.OursOnCpu.TotalMilliseconds:0.00} ms, {frame.Hands.ToString().ToLowerInvariant()}: {string.Join(", ", steps)}; components: {string.Join(", ", kinds)}{jit}"));
        }

        PrintMedians(frames);
    }

    // What an ordinary frame spends, part by part: the median of each over all the frames, whether the part ran in them or not.
    private static void PrintMedians(List<FrameRecord> frames)
    {
        var split = frames.Where(static frame => frame.Parts is not null).Select(static frame => frame.Parts!).ToList();
        var medians = split.SelectMany(static parts => parts.Steps.Select(static step => step.Part)).Distinct().Select(part =>
        {
            double[] spent = [.. split.Select(parts => parts.Steps.Where(step => step.Part == part).Sum(static step => step.Ms)).Order()];
            return (Part: part, Ms: spent[spent.Length / 2]);
        });
        var kinds = split.SelectMany(static parts => parts.Components.Select(static kind => kind.Kind)).Distinct().Select(kind =>
        {
            double[] spent = [.. split.Select(parts => parts.Components.Where(each => each.Kind == kind).Sum(static each => each.Ms)).Order()];
            return (Kind: kind, Ms: spent[spent.Length / 2]);
        }).OrderByDescending(static kind => kind.Ms).Take(2 * ComponentsShown);
        Console.WriteLine($"  medians over all {split.Count} frames: {string.Join(", ", medians.Where(static part => part.Ms >= 0.005).Select(static part => Invariant($"{part.Part} {part.Ms:0.000}")))}"
            + $"; components: {string.Join(", ", kinds.Select(static kind => Invariant($"{kind.Kind} {kind.Ms:0.000}")))}");
    }

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}

/// <summary>What the runtime compiled in a frame.</summary>
public readonly record struct Compiled(int Methods, TimeSpan Time);
