namespace Brookvale.Painter.Scene;

/// <summary>Draws the area that the class is named after. Every such class is found and painted.</summary>
public interface IArea
{
    void Paint(AreaScene scene);
}
