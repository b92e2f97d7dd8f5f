namespace Brookvale.Game.Data;

/// <summary>A table of any type of record.</summary>
public interface ITableFile
{
    string FileName { get; }

    /// <summary>Parses, in the background, the text that <paramref name="read"/> gives for the file's name, for whoever takes it first.</summary>
    void ParseAhead(Func<string, string> read);
}
