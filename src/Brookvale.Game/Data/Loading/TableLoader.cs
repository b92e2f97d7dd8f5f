using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

/// <summary>Finds the text of a table: a replacement from outside when there is a sound one, else the one that ships with the game.</summary>
public static class TableLoader
{
    public const string PATH_DATA_FOLDER = "tables/";

    /// <param name="remoteText">Plain JSON from the remote configuration, which goes before any file; "" for none.</param>
    public static Dictionary<string, T> Load<T>(TableFile<T> table, string remoteText = "") where T : class =>
        (remoteText == "" ? null : Replacement(table, remoteText, $"The remote {table.FileName}"))
        ?? (ReadDataFolder(table.FileName) is { } text ? Replacement(table, text, GetDataPath(table.FileName)) : null)
        ?? BuiltIn(table);

    /// <summary>The file in the data folder that replaces a table.</summary>
    public static string GetDataPath(string fileName) => Path.Combine(Stage.Current.DataFolder, fileName);

    /// <summary>The text of a table from the data folder, else the built-in one, else "".</summary>
    public static string LoadLocalData(string fileName) => ReadDataFolder(fileName) ?? ReadBuiltIn(fileName);

    private static Dictionary<string, T>? Replacement<T>(TableFile<T> table, string text, string source) where T : class
    {
        var faults = new List<string>();
        try
        {
            var records = table.Parse(text, faults);
            if (faults.Count == 0)
            {
                return records;
            }
        }
        catch (Exception e)
        {
            // A replacement comes from outside: whatever is wrong with it costs that table alone, never the start.
            faults.Insert(0, Fault(e));
        }

        Refuse(source, faults[0]);
        return null;
    }

    /// <summary>Parses the tables that ship with the game in the background, so that loading them later costs nearly nothing.</summary>
    public static void ParseBuiltInAhead()
    {
        foreach (var table in Tables.All)
        {
            table.ParseAhead(static fileName => ReadBuiltIn(fileName));
        }
    }

    private static Dictionary<string, T> BuiltIn<T>(TableFile<T> table) where T : class
    {
        var (records, faults) = table.TakeParsedAhead() ?? table.ParseWhole(ReadBuiltIn(table.FileName));
        faults.ForEach(fault => Log.Error($"The built-in {table.FileName} is faulty: {fault}"));
        return records;
    }

    private static string ReadBuiltIn(string fileName) => ContentFiles.Read(PATH_DATA_FOLDER + fileName) ?? "";

    private static string? ReadDataFolder(string fileName)
    {
        var path = GetDataPath(fileName);
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            var text = File.ReadAllText(path);
            return CompressionHelper.UnzipString(text) is { Length: > 0 } unzipped ? unzipped : text;
        }
        catch (Exception e)
        {
            Refuse(path, e is IOException or UnauthorizedAccessException or InvalidDataException ? e.Message : Fault(e));
            return null;
        }
    }

    private static string Fault(Exception e) => $"{e.GetType().Name}: {e.Message}";

    private static void Refuse(string source, string fault) => Log.Warn($"{source} is not used: {fault}");
}
