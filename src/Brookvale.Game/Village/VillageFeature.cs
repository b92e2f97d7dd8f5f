/*
 * Plugs the village into the game's layout through one call to Install, which registers the
 * templates, fills the village world and adds the choice screen, the list popup and the
 * celebration overlay.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Village;

/// <summary>The map, its camera, the repairs and the decorations.</summary>
public static class VillageFeature
{
    public static void Install(GameLayout game)
    {
        // The methods themselves are handed over, not nodes, so a template can be built afresh
        // whenever one is needed.
        game.Templates.Add(ContentAssistant.FX_Messy, VillageEffects.Messy);
        game.Templates.Add(ContentAssistant.FX_Repaired, VillageEffects.Repaired);
        game.Templates.Add(ContentAssistant.FX_FlowerFirework, VillageEffects.FlowerFirework);
        game.Templates.Add(ContentAssistant.DecoPreview, DecoPreview.Template);
        game.Templates.Add(ContentAssistant.DecoLongClickGauge, DecoLongClickGauge.Template);

        // Read once, so that the camera's bounds, the land and the areas come from the same map.
        var map = VillageMap.Current;
        game.AddManager(new DecorationCamera(game.VillageWorld.Viewer, map.Bounds));
        game.VillageWorld.Holding(
            new LandLayout(map),
            new Node("Areas").Holding(map.Areas.Select(static area => new AreaLayout(area))).With(new DecorationAssistant()));

        // The view gets the very layout it is attached to; the popup and the overlay below follow
        // the same pattern.
        var chooser = new DecoChoiceLayout();
        game.AddScreen(new FlowNode(chooser.Name, FlowKind.Exclusive, chooser.With(new DecoChoiceView(chooser))));

        var list = new DecoListLayout();
        game.AddPopup(list.With(new DecoListView(list)));

        var celebration = new CompleteAreaLayout();
        game.AddOverlay(celebration.With(new CompleteAreaView(celebration)));
    }
}
