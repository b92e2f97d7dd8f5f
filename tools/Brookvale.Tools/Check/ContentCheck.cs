namespace Brookvale.Tools.Check;

/// <summary>Looks through all the content and reports every fault at once.</summary>
public static class ContentCheck
{
    /// <param name="sourceFolder">The game's source, whose literal text keys and picture names are checked too; null to leave it out.</param>
    public static List<string> Run(string contentFolder, string? sourceFolder = null)
    {
        var content = new ContentSet(contentFolder);
        ItemRules.Check(content);
        ProgressRules.Check(content);
        QuestRules.Check(content);
        ShopRules.Check(content);
        EventRules.Check(content);
        VillageRules.Check(content);
        BoardRules.Check(content);
        ReachRules.Check(content);
        if (sourceFolder is not null)
        {
            SourceRules.Check(content, sourceFolder);
        }

        return [.. content.Faults.Distinct()];
    }
}
