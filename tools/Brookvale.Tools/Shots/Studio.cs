/*
 * Owns a hidden host game, whose graphics device the renderer draws with, and turns the stage of a
 * headless game into a PNG. Run plays one script, which calls NewGame and Shoot; text faults and
 * game faults collect in Faults, and Count grows with each saved picture. The draw list is reused
 * from shot to shot, so shots have to be taken one at a time.
 */
using System.Runtime.InteropServices;
using Brookvale.Desktop;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Brookvale.Tools.Shots;

/// <summary>Photographs headless games with the real renderer.</summary>
public sealed class Studio : IDisposable
{
    private readonly Xna.Game _host = new();
    private readonly RecordingLog _log = new();
    private readonly DrawList _drawList = new();
    private readonly Workers _workers;
    private readonly Renderer _renderer;
    private readonly string _folder;

    public Studio(Vector2 screenSize, string folder)
    {
        (ScreenSize, _folder) = (screenSize, folder);
        // The manager registers itself with the host, and running one frame creates the device.
        // The renderer can only be built after that.
        _ = new Xna.GraphicsDeviceManager(_host) { GraphicsProfile = GraphicsProfile.HiDef };
        _host.RunOneFrame();
        _workers = new Workers(_log);
        _renderer = new Renderer(_host.GraphicsDevice, new VectorArt(), _workers);
    }

    public Vector2 ScreenSize { get; }
    public int Count { get; private set; }
    public List<string> Faults { get; } = [];

    /// <summary>A game of the studio's size, not yet launched.</summary>
    public HeadlessGame NewGame() => new() { ScreenSize = ScreenSize };

    /// <summary>
    /// A GameFault ends only this script and is noted under its name, so the others still run;
    /// other exceptions pass through. Faults that were merely logged are raised once the script is
    /// done.
    /// </summary>
    public void Run(IShotScript script)
    {
        try
        {
            script.Take(this);
            _log.ThrowIfFaulted();
        }
        catch (GameFault fault)
        {
            Faults.Add($"{script.GetType().Name}: {fault.Message}");
        }
    }

    /// <summary>Saves what the game shows just now as NAME.png.</summary>
    public void Shoot(StageDriver game, string name)
    {
        _drawList.Collect(game.Stage);
        Faults.AddRange(TextFaults.In(game.Stage).Select(fault => $"{name}: {fault}"));
        // Repeats until the renderer has no work outstanding, so a picture does not depend on how
        // fast the workers are.
        do
        {
            _renderer.Prepare(_drawList, TimeSpan.FromSeconds(1));
        }
        while (!_renderer.IsIdle);

        var (width, height) = ((int)_drawList.ScreenSize.X, (int)_drawList.ScreenSize.Y);
        using var target = new RenderTarget2D(_host.GraphicsDevice, width, height);
        _host.GraphicsDevice.SetRenderTarget(target);
        _renderer.Draw(_drawList);
        // The target has to come off the device before its pixels are read.
        _host.GraphicsDevice.SetRenderTarget(null);

        // Four bytes a pixel, in the same order as Rgba8888: 540 by 960 takes 2,073,600 bytes.
        // Rows of such pixels need no padding, so one copy fills the bitmap.
        byte[] pixels = new byte[4 * width * height];
        target.GetData(pixels);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        Png.Save(bitmap, Path.Combine(_folder, $"{name}.png"));
        Count++;
    }

    /// <summary>
    /// The workers stop before the renderer that was given them, and the host goes last because it
    /// owns the graphics device.
    /// </summary>
    public void Dispose()
    {
        _workers.Dispose();
        _renderer.Dispose();
        _host.Dispose();
    }
}
