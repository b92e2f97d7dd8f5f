namespace Brookvale.Engine;

/// <summary>One picture or one laid-out text, ready for a renderer. Rectangles are in local units, y up.</summary>
public struct DrawItem
{
    /// <summary>The picture to draw; with neither this nor <see cref="Text"/> the rectangle is a plain colour.</summary>
    public Picture? Picture;

    public TextLayout? Text;
    public Matrix3x2 ToScreen;

    /// <summary>Where the whole picture lies. A text starts at its top left corner.</summary>
    public Rect Area;

    /// <summary>The part of <see cref="Area"/> that is drawn.</summary>
    public Rect Shown;

    /// <summary>The part of a clockwise turn from twelve o'clock that is drawn.</summary>
    public float Sweep;

    /// <summary>Local units per unit of the picture; for a nine-slice, at its corners.</summary>
    public Vector2 PictureScale;

    /// <summary>The pixels per local unit to prepare the picture or the glyphs for.</summary>
    public float Sharpness;

    public Rgba Tint;
    public bool Additive;

    /// <summary>The screen rectangle outside which nothing is drawn.</summary>
    public Rect Clip;

    /// <summary>The size in pixels to prepare the picture at.</summary>
    public readonly Vector2 PicturePixels => (Picture?.Size ?? default) * PictureScale * Sharpness;
}
