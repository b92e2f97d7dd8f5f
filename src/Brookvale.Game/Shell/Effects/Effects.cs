using Brookvale.Game.Data;

namespace Brookvale.Game.Shell;

/// <summary>Particle templates shown over the interface. Templates are made in board units, a cell being 0.7.</summary>
public static class Effects
{
    private const float InterfaceUnitsPerBoardUnit = 200;

    /// <summary>Shows a template over everything, where a node of any space stands.</summary>
    public static void ShowOver(Node at, string template, float seconds = 1, float scale = 1)
    {
        var layer = UIAssistant.main.FlightLayer;
        ContentAssistant.main.ShowEffect(template, layer, layer.WorldPositionOf(at), InterfaceUnitsPerBoardUnit * scale, seconds);
    }

    /// <summary>The flash of a landing reward.</summary>
    public static void FlashOver(Node at) => ShowOver(at, ContentAssistant.FX_FlashCoin, scale: ProjectParameters.main.fx_puzzle_scale);

    /// <summary>Made to be shown at <see cref="ProjectParameters.fx_puzzle_scale"/>.</summary>
    public static Node FlashCoin() => new Node().Holding(
        new ParticleEmitter(new("ui/glow") { Burst = 1, Life = 0.3f, Size = 2.4f, EndScale = 1.6f, Colors = [Palette.Gold], Fade = (0.05f, 0.9f) }),
        new ParticleEmitter(new("fx/ring") { Burst = 1, Life = 0.35f, Size = 1.1f, EndScale = 3.2f, Fade = (0.05f, 0.8f) }),
        new ParticleEmitter(new("fx/sparkle")
        {
            Burst = 10,
            Life = (0.4f, 0.7f),
            Size = (0.5f, 0.9f),
            EndScale = 0.2f,
            Speed = (5, 9),
            Drag = 4.5f,
            Radius = 0.4f,
            Spin = (-200, 200),
            Colors = [Rgba.White, Palette.Gold, Rgba.Hex(0xffc23c)],
        }));
}
