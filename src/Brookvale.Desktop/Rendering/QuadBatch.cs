using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brookvale.Desktop;

/// <summary>Gathers quads and sends them off in as few draw calls as their textures and clips allow.</summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    private const int Capacity = 4096;
    private static readonly short[] Indices = [.. Enumerable.Range(0, Capacity * 6).Select(static i => (short)(i / 6 * 4 + "012023"[i % 6] - '0'))];

    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[Capacity * 4];
    private readonly SpriteEffect _effect = new(device);
    private readonly RasterizerState _scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private int _quads;
    private float _height;
    private Texture2D? _texture;
    private Rect _clip;
    private Xna.Color _color;

    public void Begin(Vector2 screenSize)
    {
        (_height, _texture) = (screenSize.Y, null);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = _scissored;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        _effect.CurrentTechnique.Passes[0].Apply();
    }

    /// <summary>Sets what the next quads are drawn with. With premultiplied alpha, light is added by a colour that has none.</summary>
    public void Use(Texture2D texture, Rect clip, Rgba tint, bool additive)
    {
        if (texture != _texture || clip != _clip)
        {
            Flush();
            (_texture, _clip) = (texture, clip);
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
        if (_quads == Capacity)
        {
            Flush();
        }

        for (int i = 0; i < 4; i++)
        {
            var (screen, uv) = corners[i];
            _vertices[_quads * 4 + i] = new(new Xna.Vector3(screen.X, _height - screen.Y, 0), _color, new Xna.Vector2(uv.X, uv.Y));
        }

        _quads++;
    }

    public void Flush()
    {
        if (_quads > 0)
        {
            var (low, high) = (Vector2.Round(_clip.Min), Vector2.Round(_clip.Max));
            device.ScissorRectangle = new Xna.Rectangle((int)low.X, (int)(_height - high.Y), (int)(high.X - low.X), (int)(high.Y - low.Y));

            // Making a texture binds it behind the device's back, so even an unchanged one has to be bound again.
            device.Textures[0] = null;
            device.Textures[0] = _texture;
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _quads * 4, Indices, 0, _quads * 2);
            _quads = 0;
        }
    }

    public void Dispose()
    {
        _effect.Dispose();
        _scissored.Dispose();
    }
}
