namespace Brookvale.Game.Village;

/// <summary>A villager put together from outfit parts, facing right, with the feet at the origin. It is measured in map units.</summary>
public sealed class Figure : Node
{
    private const float HipHeight = 22;
    private const float ShoulderHeight = 41;
    private const float HandHeight = 24;
    private const float NeckHeight = 46;
    private const float ArmsApart = 17;

    // The folders of content/art/npc that outfits are put together from.
    private const string Faces = "face", Hands = "hand", Hair = "hair", Tops = "top", Sleeves = "sleeve", Pants = "pants";
    private const string Hats = "hat", Glasses = "glass", Moustaches = "mustache", Props = "prop";

    // Every part is drawn in the same box, with the ground a little above its lower edge.
    private static readonly Vector2 PartSize = new(90, 120);
    private static readonly Vector2 Ground = new(45, 6);

    private readonly Node _body = new();
    private readonly Sprite _leftLeg = Part(HipHeight, x: 5);
    private readonly Sprite _rightLeg = Part(HipHeight, x: -5);
    private readonly Node _leftArm = new() { Position = new Vector2(11, ShoulderHeight) };
    private readonly Node _rightArm = new() { Position = new Vector2(-11, ShoulderHeight) };
    private readonly Node _head = new() { Position = new Vector2(0, NeckHeight) };
    private readonly Sprite lefthand = Worn(ShoulderHeight);
    private readonly Sprite righthand = Worn(ShoulderHeight);
    private readonly Sprite _leftSleeve = Worn(ShoulderHeight);
    private readonly Sprite _rightSleeve = Worn(ShoulderHeight);
    private readonly Sprite prop = Worn(HandHeight);
    private readonly Sprite top = Part(0);
    private readonly Sprite face = Worn(NeckHeight);
    private readonly Sprite mustache = Worn(NeckHeight);
    private readonly Sprite hair = Worn(NeckHeight);
    private readonly Sprite glass = Worn(NeckHeight);
    private readonly Sprite hat = Worn(NeckHeight);

    public Figure()
        : base("Figure")
    {
        (Size, Pivot, Magnification) = (new Vector2(60, 100), new Vector2(0.5f, 0), 1 / SceneGroup.SvgUnitsPerWorldUnit);

        // In any pose: every part turns about a joint no higher than the neck, and reaches no further from it than across its box.
        DrawnWithin = Rect.Around(Vector2.Zero, Vector2.Zero).Grow(NeckHeight + PartSize.Length());
        prop.Position = new Vector2(0, HandHeight - ShoulderHeight);
        this.Holding(
            new Sprite("npc/shadow"),
            _body.Holding(
                _leftLeg,
                _rightLeg,
                _leftArm.Holding(prop, lefthand, _leftSleeve),
                top,
                _rightArm.Holding(righthand, _rightSleeve),
                _head.Holding(face, mustache, hair, glass, hat)));
    }

    /// <summary>Every picture that an outfit may put on, each looked up (read from the disk once) as the sequence is gone through.</summary>
    public static IEnumerable<Picture> EveryPart =>
        ((string[])[Faces, Hands, Hair, Tops, Sleeves, Pants, Hats, Glasses, Moustaches, Props]).SelectMany(static folder => Picture.InFolder($"npc/{folder}"));

    public void Dress(Outfit outfit)
    {
        Put(Faces, outfit.Face, face);
        Put(Hands, outfit.Lefthand, lefthand);
        Put(Hands, outfit.Righthand, righthand);
        Put(Hair, outfit.Hair, hair);
        Put(Tops, outfit.Top, top);
        Put(Sleeves, outfit.Top, _leftSleeve, _rightSleeve);
        Put(Pants, outfit.Pants, _leftLeg, _rightLeg);
        Put(Hats, outfit.Hat, hat);
        Put(Glasses, outfit.Glass, glass);
        Put(Moustaches, outfit.Mustache, mustache);
        Put(Props, outfit.Prop, prop);
    }

    /// <summary>Standing: a slow breath and a tilt of the head.</summary>
    public Clip Idle(string name) =>
        Cycle(name, 2.6f, angle => Pose(stride: 0, lift: 0, swing: 3 * MathF.Sin(angle), nod: 3 * MathF.Cos(angle), stretch: 0.015f * MathF.Sin(angle)));

    /// <summary>Two bouncing steps, with the arms swinging against the legs.</summary>
    public Clip Gait(string name, float seconds) => Cycle(name, seconds, angle =>
    {
        var (sin, cos) = MathF.SinCos(angle);
        Pose(stride: 28 * sin, lift: 4 * Math.Abs(cos), swing: 20 * sin, nod: 3 * sin, stretch: 0.04f * (Math.Abs(cos) - 0.5f));
    });

    private static Clip Cycle(string name, float seconds, Action<float> atAngle) =>
        new Clip(name, seconds) { Wrap = WrapMode.Loop }.Track(time => atAngle(time / seconds * MathF.Tau));

    /// <summary>A part that turns about a joint at a height above the ground.</summary>
    private static Sprite Part(float joint, float x = 0) =>
        new() { Size = PartSize, Pivot = (Ground + new Vector2(0, joint)) / PartSize, Position = new Vector2(x, joint) };

    /// <summary>A part whose parent stands at its joint.</summary>
    private static Sprite Worn(float joint)
    {
        var part = Part(joint);
        part.Position = Vector2.Zero;
        return part;
    }

    private static void Put(string folder, string? name, params ReadOnlySpan<Sprite> parts)
    {
        var picture = name is null ? null : Picture.Find($"npc/{folder}/{name}");
        foreach (var part in parts)
        {
            (part.Picture, part.Visible) = (picture, picture is not null);
        }
    }

    private void Pose(float stride, float lift, float swing, float nod, float stretch)
    {
        (_leftLeg.Rotation, _rightLeg.Rotation) = (stride, -stride);
        (_leftArm.Rotation, _rightArm.Rotation) = (ArmsApart + 5 - swing * 0.7f, swing - ArmsApart);
        prop.Rotation = -_leftArm.Rotation;
        _head.Rotation = nod;
        (_body.Position, _body.Scale) = (new Vector2(0, lift), new Vector2(1 - stretch / 2, 1 + stretch));
    }
}
