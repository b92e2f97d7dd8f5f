namespace Brookvale.Game.Quests;

/// <summary>The spotlight: a shade over the whole screen with a soft round hole in it.</summary>
public sealed class TutorialLight : Node
{
    private const float Delay = 0.3f;
    private const float operationTime = 0.3f;
    private const float ShadeAlpha = 100 / 255f;
    private const float OpeningSize = 10;

    /// <summary>The width of a hole of size 1, soft edge included.</summary>
    private const float HoleWidth = 290;

    /// <summary>How far the shade reaches around the hole, in hole widths.</summary>
    private const float Reach = 20;

    private readonly Node imageHole = new();
    private Node? _target;
    private float _size;
    private float _closed;

    public TutorialLight()
    {
        Active = false;
        const float Far = HoleWidth * Reach;
        const float Middle = (HoleWidth + Far) / 2;

        // A picture's own edge is soft and would show as a seam, so the hole is cut from a larger one.
        Add(imageHole).Holding(
            new Node { Size = new Vector2(HoleWidth), ClipsChildren = true }
                .Holding(new Sprite("quests/spotlight") { Size = new Vector2(HoleWidth * 1.125f), Tint = Rgba.Black }),
            Shade(Far, HoleWidth, -Middle, 0),
            Shade(Far, HoleWidth, Middle, 0),
            Shade(2 * Far, Far, 0, -Middle),
            Shade(2 * Far, Far, 0, Middle));
        Attach(new EveryFrame(Follow));
    }

    public void SetLightInfo(Node target, float size) => (_target, _size) = (target, size);

    /// <summary>Closes in on the target, unless it is showing already.</summary>
    public void OnShow()
    {
        if (!Active)
        {
            (Active, Alpha, _closed) = (true, 0, 0);
            this.TweenValue(0, 1, operationTime, closed => _closed = closed).SetDelay(Delay);
        }
    }

    public void TurnOff()
    {
        KillTweens();
        Active = false;
    }

    private static Box Shade(float width, float height, float x, float y) => new(Rgba.Black) { Size = new Vector2(width, height), Position = new Vector2(x, y) };

    private void Follow()
    {
        // The hole and the shades meet on whole pixels, or a line of light would show between them.
        float radius = HoleWidth / 2 * Camera!.PixelsPerUnit;
        (Alpha, imageHole.Scale) = (_closed * ShadeAlpha, new Vector2(MathF.Round(radius * float.Lerp(OpeningSize, _size, _closed)) / radius));
        if (_target is { IsDestroyed: false })
        {
            imageHole.ScreenPosition = Vector2.Round(_target.ScreenPosition);
        }
    }
}
