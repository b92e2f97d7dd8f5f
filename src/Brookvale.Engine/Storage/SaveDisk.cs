namespace Brookvale.Engine;

/// <summary>
/// The file operations that a write of the preferences goes through, in this order: a draft is made, flushed to the disk and put in
/// the place of the file. Another disk, such as a slow or a failing one, can be given in their place.
/// </summary>
public class SaveDisk
{
    /// <summary>The computer's own files.</summary>
    public static readonly SaveDisk Files = new();

    /// <summary>Opens a new file to write, in place of any there.</summary>
    public virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write);

    /// <summary>Returns once what was written to the file has reached the disk: on a slow or busy disk, seconds later.</summary>
    public virtual void Flush(FileStream stream) => stream.Flush(flushToDisk: true);

    /// <summary>Puts the draft in the place of the file in one step, keeping the file before as the backup if one is named.</summary>
    public virtual void Replace(string draft, string path, string? backup)
    {
        if (backup is null)
        {
            File.Move(draft, path, overwrite: true);
        }
        else
        {
            File.Replace(draft, path, backup);
        }
    }
}
