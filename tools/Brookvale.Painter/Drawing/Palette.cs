/*
 * Holds the base colours, converted from hex text when the class is initialised, which Pen then
 * lightens, shades or fades.
 */
namespace Brookvale.Painter.Drawing;

public static class Palette
{
    public static readonly Colour Ink = "#4a2c1d", Gloom = "#352a2a", White = "#fffdf6", Cream = "#fff0cf";
    public static readonly Colour Wood = "#d99c58", Timber = "#9a5f30", Straw = "#f3c95c", Soil = "#93603a", Sand = "#f0d9a2";
    public static readonly Colour Stone = "#d3cabd", Brick = "#cf6f4e", Slate = "#6f87ab", Steel = "#bfced8", Iron = "#4f5b66";
    /// <summary>
    /// Grass, Leaf and Pine pass Colour's test for green and so fade to olive; Teal does not, its G
    /// of 185 being too near its B of 178.
    /// </summary>
    public static readonly Colour Grass = "#97d35f", Leaf = "#5cb646", Pine = "#35975a", Water = "#62c6ee", Glass = "#aee6fb";
    public static readonly Colour Red = "#e9583f", Orange = "#f8963a", Gold = "#ffd043", Teal = "#3db9b2";
    public static readonly Colour Blue = "#4b9fe6", Plum = "#a273dc", Pink = "#ff8fb1";
}
