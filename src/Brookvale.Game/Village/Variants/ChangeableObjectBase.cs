namespace Brookvale.Game.Village;

/// <summary>The base look of a variant spot: it shows and hides things that stand elsewhere, such as what the spot's quest repaired.</summary>
public sealed class ChangeableObjectBase(IReadOnlyList<Node> objects) : Component
{
    public IReadOnlyList<Node> baseObjects => objects;

    public static bool IsQuestClear(Node repaired) => repaired.Parent?.Child(DecoContoroller.Messy) is { Active: false };

    public void ObjectsOnOff(bool enable)
    {
        foreach (var thing in objects)
        {
            thing.Active = enable && (thing.Name != DecoContoroller.Repaired || IsQuestClear(thing));
        }
    }

    protected override void OnEnable() => ObjectsOnOff(true);

    protected override void OnDisable() => ObjectsOnOff(false);
}
