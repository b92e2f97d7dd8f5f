using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brookvale.Desktop;

/// <summary>
/// Gathers a frame's quads and then sends them off in as few draw calls as their textures and clips allow.
/// Nothing is drawn before the end, because writing a new glyph to a texture that is being drawn from stalls the driver.
/// </summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    private const int LongestRun = 4096;
    private static readonly short[] Indices = MakeIndices();

    private readonly SpriteEffect _effect = new(device);
    private readonly RasterizerState _scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly List<Run> _runs = [];
    private VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[4 * 1024];
    private int _quads;
    private float _height;
    private Xna.Color _color;

    public void Begin(Vector2 screenSize)
    {
        (_height, _quads) = (screenSize.Y, 0);
        _runs.Clear();
    }

    /// <summary>Sets what the next few quads are drawn with. With premultiplied alpha, light is added by a colour that has none.</summary>
    public void Use(Texture2D texture, Rect clip, Rgba tint, bool additive)
    {
        if (_runs is not [.., var last] || last.Texture != texture || last.Clip != clip || _quads - last.FirstQuad > LongestRun / 2)
        {
            _runs.Add(new Run(texture, clip, _quads));
        }

        _color = new Xna.Color(tint.R * tint.A, tint.G * tint.A, tint.B * tint.A, additive ? 0 : tint.A);
    }

    /// <param name="rect">With y up.</param>
    /// <param name="uv">With y down.</param>
    public void Add(Rect rect, Rect uv, in Matrix3x2 toScreen) => Add(
    [
        (Vector2.Transform(new Vector2(rect.Min.X, rect.Max.Y), toScreen), uv.Min),
        (Vector2.Transform(rect.Max, toScreen), new Vector2(uv.Max.X, uv.Min.Y)),
        (Vector2.Transform(new Vector2(rect.Max.X, rect.Min.Y), toScreen), uv.Max),
        (Vector2.Transform(rect.Min, toScreen), new Vector2(uv.Min.X, uv.Max.Y)),
    ]);

    public void Add(ReadOnlySpan<(Vector2 Screen, Vector2 Uv)> corners)
    {
        if (_quads * 4 == _vertices.Length)
        {
            Array.Resize(ref _vertices, _vertices.Length * 2);
        }

        for (int i = 0; i < 4; i++)
        {
            var (screen, uv) = corners[i];
            _vertices[_quads * 4 + i] = new(new Xna.Vector3(screen.X, _height - screen.Y, 0), _color, new Xna.Vector2(uv.X, uv.Y));
        }

        _quads++;
    }

    public void End()
    {
        var driver = FrameClock.BeginDriver();
        device.Clear(ClearOptions.Target, Xna.Color.Black, 0, 0);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = _scissored;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        _effect.CurrentTechnique.Passes[0].Apply();

        // Making a texture binds it behind the device's back, so the device must not trust what it last bound.
        device.Textures[0] = null;
        var runs = CollectionsMarshal.AsSpan(_runs);
        for (int i = 0; i < runs.Length; i++)
        {
            Draw(runs[i], (i + 1 < runs.Length ? runs[i + 1].FirstQuad : _quads) - runs[i].FirstQuad);
        }

        FrameClock.EndDriver(driver);
    }

    /// <summary>
    /// Draws a pixel from a shared page and one from a texture whose sides are not powers of two, such as a large picture's own,
    /// both wholly transparent: the driver makes a shader for each kind at its first drawing.
    /// </summary>
    public void WarmUp(Vector2 screenSize, Texture2D sharedPage)
    {
        var driver = FrameClock.BeginDriver();
        using var uneven = new Texture2D(device, 3, 3);
        FrameClock.EndDriver(driver);
        Begin(screenSize);
        foreach (var texture in (ReadOnlySpan<Texture2D>)[sharedPage, uneven])
        {
            Use(texture, Rect.Unit, Rgba.White with { A = 0 }, additive: false);
            Add(Rect.Unit, Rect.Unit, Matrix3x2.Identity);
        }

        End();
    }

    public void Dispose()
    {
        _effect.Dispose();
        _scissored.Dispose();
    }

    private static short[] MakeIndices()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        short[] indices = new short[LongestRun * 6];
        for (int i = 0; i < indices.Length; i++)
        {
            indices[i] = (short)(i / 6 * 4 + corners[i % 6]);
        }

        return indices;
    }

    private void Draw(in Run run, int quads)
    {
        if (quads > 0)
        {
            var (low, high) = (Vector2.Round(run.Clip.Min), Vector2.Round(run.Clip.Max));
            device.ScissorRectangle = new Xna.Rectangle((int)low.X, (int)(_height - high.Y), (int)(high.X - low.X), (int)(high.Y - low.Y));
            device.Textures[0] = run.Texture;
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, run.FirstQuad * 4, quads * 4, Indices, 0, quads * 2);
        }
    }

    private readonly record struct Run(Texture2D Texture, Rect Clip, int FirstQuad);
}
