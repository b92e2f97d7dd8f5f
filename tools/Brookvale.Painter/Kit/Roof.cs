namespace Brookvale.Painter.Kit;

public enum RoofForm { Gable, Gambrel, Hip, LeanTo }

/// <summary>The way a ridge runs. Along X the gable end is the right wall; along Y it is the left wall.</summary>
public enum Axis { X, Y }

/// <summary>The form of the roof over a block. A hip roof on a square block is a pyramid.</summary>
public sealed record Roof(Block Block, double Rise, RoofForm Form = RoofForm.Gable, Axis Ridge = Axis.X, double Overhang = 16)
{
    public double Length => Ridge == Axis.X ? Block.Width : Block.Depth;

    public double Span => Ridge == Axis.X ? Block.Depth : Block.Width;

    /// <summary>The section from the near wall to the far one, as (across, up).</summary>
    public Vec[] Section => Form switch
    {
        RoofForm.Gambrel => [(0, 0), (Span * 0.17, Rise * 0.66), (Span / 2, Rise), (Span * 0.83, Rise * 0.66), (Span, 0)],
        RoofForm.LeanTo => [(0, 0), (Span, Rise)],
        _ => [(0, 0), (Span / 2, Rise), (Span, 0)],
    };

    /// <summary>The section carried on past the walls to the eaves.</summary>
    public Vec[] Eaves
    {
        get
        {
            var section = Section;
            Vec Past(Vec end, Vec inner, double by) => end.Towards(inner, -by / (inner - end).Length);
            return [Past(section[0], section[1], Overhang), .. section[1..^1], Past(section[^1], section[^2], Overhang / 3)];
        }
    }

    /// <summary>The point in space at a place in the section, measured along the ridge from the far end.</summary>
    public Vec3 Point(double along, Vec section) => Ridge == Axis.X
        ? (Block.X + along, Block.Y1 - section.X, Block.Top + section.Y)
        : (Block.X1 - section.X, Block.Y + along, Block.Top + section.Y);
}
