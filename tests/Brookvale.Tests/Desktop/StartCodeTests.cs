using Brookvale.Desktop;

namespace Brookvale.Tests.Desktop;

public sealed class StartCodeTests
{
    [Fact]
    public void TheCodeOfAStartIsKeptOnceAndWhatComesAfterIsLeftOut()
    {
        using var folder = new ScratchFolder();
        string path = Path.Combine(folder.Path, StartCode.FileName);
        StartCode.Begin(folder.Path);
        Assert.Equal(18, MetFirst(4));

        StartCode.Keep();

        byte[] kept = File.ReadAllBytes(path);
        Assert.NotEmpty(kept);

        // What is met afterwards, and the close's own call, leave the profile as it was written.
        Assert.Equal(3, MetAfter(11));
        StartCode.Keep();
        Assert.Equal(kept, File.ReadAllBytes(path));
    }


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

    // Each a method that nothing else runs, met for the first time here.
    private static int MetFirst(int count) => Enumerable.Range(0, count).Sum(static i => i * 3);

    private static int MetAfter(int count) => Enumerable.Range(0, count).Count(static i => i % 5 == 0);
}
