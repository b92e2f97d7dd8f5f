namespace Brookvale.Tools;

public static class Report
{
    /// <summary>Prints each fault on a line, then their number, and gives the exit code.</summary>
    public static int Faults(IReadOnlyCollection<string> faults, string subject)
    {
        foreach (string fault in faults)
        {
            Console.WriteLine(fault);
        }

        Console.WriteLine($"{subject}: {faults.Count} fault{(faults.Count == 1 ? "" : "s")}");
        return faults.Count == 0 ? 0 : 1;
    }
}
