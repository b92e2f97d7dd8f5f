namespace Brookvale.Driver;

/// <summary>A temporary folder that is deleted with this object.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("brookvale-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
