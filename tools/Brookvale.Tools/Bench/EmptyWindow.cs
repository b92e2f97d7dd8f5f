using Xna = Microsoft.Xna.Framework;

namespace Brookvale.Tools.Bench;

/// <summary>The least that a window can do, to measure the game's start against.</summary>
public sealed class EmptyWindow : Xna.Game
{
    private EmptyWindow() => _ = new Xna.GraphicsDeviceManager(this) { PreferredBackBufferWidth = 540, PreferredBackBufferHeight = 960 };

    /// <summary>Prints the UTC ticks at which its first frame was on screen, and then its resident memory in bytes.</summary>
    public static void ShowOneFrame()
    {
        using var window = new EmptyWindow { IsFixedTimeStep = false };
        window.RunOneFrame();
        Console.WriteLine(DateTime.UtcNow.Ticks);
        Console.WriteLine(Environment.WorkingSet);
    }

    protected override void Draw(Xna.GameTime gameTime) => GraphicsDevice.Clear(Xna.Color.SkyBlue);
}
