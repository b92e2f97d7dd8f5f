namespace Brookvale.Engine;

/// <summary>The root of a world: everything below it is seen through its camera.</summary>
public class Space(string name, Camera camera) : Node(name)
{
    public Camera Viewer => camera;
}
