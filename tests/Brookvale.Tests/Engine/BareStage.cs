/*
 * Gives each test its own stage over a scratch folder, with one canvas and a fixed seed.
 */
namespace Brookvale.Tests.Engine;

/// <summary>A stage with an empty canvas and no game on it.</summary>
public sealed class BareStage : StageDriver, IDisposable
{
    private readonly ScratchFolder _folder = new();

    public BareStage()
    {
        Stage = new Stage(new StageOptions(_folder.Path, Log) { Time = Clock, Seed = 1 });
        Canvas = Stage.Root.Add(new Canvas("Canvas"));
        FrameSeconds = 0.05f;
    }

    public override Stage Stage { get; }
    public Canvas Canvas { get; }

    public void Dispose()
    {
        // The folder goes last, after the pending writes that would still need it.
        Stage.Dispose();
        Stage.Preferences.AwaitWrites();
        _folder.Dispose();
    }
}
