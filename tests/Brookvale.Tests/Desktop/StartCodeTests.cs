using Brookvale.Desktop;

namespace Brookvale.Tests.Desktop;

public sealed class StartCodeTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(130_000, true)]
    [InlineData(1L << 30, false)]
    [InlineData(10L << 30, false)]
    public void AProfileFarLargerThanAnyStartWritesIsDeletedBeforeTheRuntimeIsHandedIt(long length, bool isKept)
    {
        using var folder = new ScratchFolder();
        string path = Path.Combine(folder.Path, StartCode.FileName);
        // Zeros, as a damaged disk may leave: the file is sparse, and costs no room.
        using (var file = File.Create(path))
        {
            file.SetLength(length);
        }

        Assert.True(StartCode.PassByDamaged(folder.Path));

        Assert.Equal(isKept, File.Exists(path));
        if (isKept)
        {
            Assert.Equal(length, new FileInfo(path).Length);
        }
    }
}
