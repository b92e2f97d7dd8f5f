namespace Brookvale.Painter.Drawing;

/// <summary>A colour. Text such as "#ff8468" converts to it.</summary>
public readonly record struct Colour(double R, double G, double B)
{
    public static implicit operator Colour(string hex)
    {
        var bytes = Convert.FromHexString(hex.AsSpan(1));
        return new(bytes[0], bytes[1], bytes[2]);
    }

    public Colour Mix(Colour other, double share) =>
        new(R + (other.R - R) * share, G + (other.G - G) * share, B + (other.B - B) * share);

    /// <summary>Towards sunlight.</summary>
    public Colour Light(double share = 0.25) => Mix(IsGreen ? "#eeff9a" : "#fffbe8", share);

    /// <summary>Towards shade, which deepens the hue, so that it is never grey.</summary>
    public Colour Dark(double share = 0.2) => Mix(IsGreen ? "#0f4f3a" : new Colour(Deep(R) + 8, Deep(G), Deep(B) + 8), share);

    /// <summary>As years of neglect leave it: plants olive, the rest grey-brown.</summary>
    public Colour Faded()
    {
        var grey = 22 + (0.3 * R + 0.55 * G + 0.15 * B) * 0.76;
        return IsGreen ? Mix(new(grey * 1.1, grey * 1.0, grey * 0.56), 0.76) : Mix(new(grey * 1.04, grey * 0.96, grey * 0.86), 0.84);
    }

    public override string ToString() => $"#{Channel(R):x2}{Channel(G):x2}{Channel(B):x2}";

    private bool IsGreen => G > R + 8 && G > B + 30;

    private double Deep(double channel) => channel * 0.44 * Math.Pow(channel / Math.Max(1, Math.Max(R, Math.Max(G, B))), 4);

    private static int Channel(double value) => (int)Math.Clamp(Math.Round(value), 0, 255);
}
