/*
 * Turns the scene groups of one area into a node tree, then attaches the behaviour of its variant
 * spots and quests. Build works recursively and keeps the group names, which lets the later passes
 * find the node of a group by name. Quests refer to variant spots and to other nodes of the area,
 * so the whole tree comes first, then the spots, then the quests.
 */
using Brookvale.Game.Data;

namespace Brookvale.Game.Village;

/// <summary>The nodes of one area, with the components that its file asks for.</summary>
public sealed class AreaLayout : Node
{
    /// <summary>The most, in world units, that a sprite swells when it is punched.</summary>
    private const float PunchReach = 0.45f;

    /// <summary>How far, in world units, the effects of an area may be seen beyond its pictures.</summary>
    private const float EffectReach = 2;

    private readonly AreaLife _life;

    public AreaLayout(Placed area)
        : base(area.Group.Name)
    {
        // Position and _life must be set before Build, which uses the position for drawing depths
        // and registers idle motions and ambient effects with _life.
        Position = area.Origin;
        _life = Attach(new AreaLife(area.Origin));
        foreach (var group in area.Group.Children)
        {
            Add(Build(group));
        }

        // Spots precede quests because FitOutQuest looks up the ChoiceDecoController attached
        // here; in the other order it would get null.
        foreach (var spot in area.Group.Child(DecoContoroller.EventObject)?.Children ?? [])
        {
            FitOutVariantSpot(spot, Child(DecoContoroller.EventObject)!.Child(spot.Name)!);
        }

        foreach (var quest in area.Group.Children.Where(static group => group.Name.Contains(QuestData.keyPrefix, StringComparison.Ordinal)))
        {
            FitOutQuest(quest, Child(quest.Name)!);
        }


        // Everything that the area holds, in every look and however far it swells, with room for the effects that rise from it.
        DrawnWithin = TreeRect().Grow(EffectReach);
    }

    /// <summary>
    /// Settings absent from the group fall back to the enum's default. The punch size shrinks for
    /// wide sprites: a widest child of 3 units gives 0.45 / 3 = 0.15, while one of 1 unit would
    /// give 0.45 and is capped at 0.4.
    /// </summary>
    private static DecorationAnimation AnimationOf(SceneGroup group, DecorationAnimation.DecoType type) => new()
    {
        decoType = type,
        animType = group.Choice<DecorationAnimation.AnimType>("anim"),
        fillDir = group.Choice<DecorationAnimation.FillDir>("fill"),
        zoom = group.Choice<DecorationCamera.ZoomType>("zoom"),

        // Growing takes twice its move time, most of it barely moving.
        moveTime = type == DecorationAnimation.DecoType.Repaired && group.Text("anim") == nameof(DecorationAnimation.AnimType.Scale_Y_Axis) ? 0.6f : 1,
        size = Math.Min(0.4f, PunchReach / group.Children.Select(static sprite => sprite.Box.Width).DefaultIfEmpty(1).Max()),
    };

    private Node Build(SceneGroup group)
    {
        // A sprite ends the recursion. Its idle motion, if it has clips, is both attached to it
        // and registered with _life.
        if (group.Picture is not null)
        {
            var sprite = new VillageSprite(group, Position);
            return group.Clips.Count > 0 ? sprite.With(_life.Add(new IdleMotion(group.Clips))) : sprite;
        }

        var node = new Node(group.Name) { Position = group.Point };
        if (group.Has("particle"))
        {
            node.Order = Depth.Effects;
            node.Add(new Node(group.Text("particle"))).Add(_life.Add(VillageEffects.Ambient(group.Text("particle"))));
        }
        else if (group.Has("point"))
        {
            // The point is relative to the area, so the area's own y is added to sort it among
            // standing sprites. With an area at y 3 and a point at -5, the foot is at -2 and the
            // order 2,000,000.
            node.Order = group.Name == DecoContoroller.MissionPoint ? Depth.Markers : Depth.Standing(Position.Y + group.Point.Y);
        }

        foreach (var child in group.Children)
        {
            node.Add(Build(child));
        }

        return node;
    }

    private void FitOutQuest(SceneGroup quest, Node node)
    {
        // A quest group must contain both of these; the code below uses them without a null check.
        var (messy, repaired) = (quest.Child(DecoContoroller.Messy)!, quest.Child(DecoContoroller.Repaired)!);
        var controller = node.Attach(new DecoContoroller
        {
            EffectPointParent = [.. node.Children.Where(static child => child.Name == DecoContoroller.EffectPoint)],
            animTerm = quest.Number("anim-term"),
            choiceDecoController = Child(DecoContoroller.EventObject)?.Child(quest.Text("deco-key"))?.Get<ChoiceDecoController>(),
            turnOnDeco = Child(quest.Text("turn-on")),
            turnOffDeco = Child(quest.Text("turn-off")),
        });
        // Initialize switches the assigned nodes on and off, so the assignment has to come first.
        controller.AssignObjects(node.Child(messy.Name), node.Child(repaired.Name), node.Child(DecoContoroller.MissionPoint));
        controller.Initialize(completed: false);

        // The order of these two attachments matters: DecoContoroller takes the first animation on
        // the node for the mess and the second for the repair.
        var leaving = node.Attach(AnimationOf(messy, DecorationAnimation.DecoType.Messy));
        var arriving = node.Attach(AnimationOf(repaired, DecorationAnimation.DecoType.Repaired));
        arriving.dynamicDecoParticle = node.Child("Particle")?.Attach(new DynamicDecoParticle());
        foreach (var prop in controller.RepairedParent!.Children)
        {
            if (prop.Get<IdleMotion>() is { } motion)
            {
                arriving.DynamicDecoAnims.Add(prop.Attach(new DynamicDecoAnim(motion)));
            }
        }

        // Without mess no leaving animation plays, so the arriving one keeps its own camera move.
        if (messy.Children.Count > 0 && leaving.zoom == arriving.zoom)
        {
            // The camera is there already, and the emptied spot should not stand waiting.
            arriving.cameraMoveTime = 0;
        }
    }

    private void FitOutVariantSpot(SceneGroup spot, Node node)
    {
        var plain = node.Child(ChoiceDecoController.BaseKey);
        string path = spot.Child(ChoiceDecoController.BaseKey)?.Text("base-objects") ?? "";
        // Follows the path one name at a time from the area, so "A/B" means child B of child A. A
        // missing step makes the result null, and the base then gets an empty list.
        var baseLook = path.Split('/').Aggregate<string, Node?>(this, static (parent, name) => parent?.Child(name));
        plain?.Attach(new ChangeableObjectBase(baseLook is null ? [] : [baseLook]));
        foreach (var variant in node.Children.Where(static child => child.Name != ChoiceDecoController.DecoKeyPoint))
        {
            // Only the base look starts visible; without one, the variants all start hidden.
            variant.Active = variant == plain;
            variant.Attach(new PreviewDecoAnimation { particle = variant.Child("Particle") });
        }

        // The touch area begins as a 1 by 1.6 box around the key point and grows to cover the
        // sprites of every variant, hidden ones included. It is in area coordinates until Position
        // is added below.
        var keyPoint = Rect.Around(spot.Child(ChoiceDecoController.DecoKeyPoint)?.Point ?? default, new Vector2(1, 1.6f));
        var reach = spot.Sprites.Aggregate(keyPoint, static (rect, sprite) => rect.Union(sprite.Box));
        var controller = node.Attach(new ChoiceDecoController());
        node.Attach(new DecoLongClick(controller, new Rect(reach.Min + Position, reach.Max + Position)) { zoom = spot.Choice<DecorationCamera.ZoomType>("zoom") });
    }
}
