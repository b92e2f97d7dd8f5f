namespace Brookvale.Game.Shell;

/// <summary>The hub, the HUD, sound and the first screen.</summary>
public static class ShellFeature
{
    public static void Install(GameLayout game)
    {
        game.AddManager(game.Templates);
        game.AddManager(new AudioAssistant());
        game.AddManager(new FrameAssistant());
        game.Templates.Add(ContentAssistant.FX_FlashCoin, Effects.FlashCoin);
        game.Templates.Add(ContentAssistant.FX_StarBubble, StarBubble.Template);
        game.Templates.Add(ContentAssistant.ToastView, ToastView.Template);

        var hud = game.Hud.Add(new HudLayout { Visible = false });
        hud.Attach(new TopContainer(hud));
        game.Village.Play.Attach(new PlayButton(game.Village.PlayHand));
        game.MainBoard.Exit.Attach(new InGameExitButton());
        game.AppleBoard.Exit.Attach(new InGameExitButton());

        var intro = game.Foreground.Add(new SynopsisLayout());
        var first = game.Screens.Add(new View(StartPoint.NodeName, StartPoint.NodeName));
        first.Attach(new StartPoint(intro.Attach(new SynopsisView(intro))));
        game.Flow.Add(new FlowNode(StartPoint.NodeName, FlowKind.Base, first));

        // Over everything, the first screen too: play goes on under it.
        game.AddManager(new SaveNotice(game.Foreground.Add(new SaveNoticeLayout())));

        // Last in the scene, so that the first screen shows once everything else has started.
        game.Add(new Node("Hub")).Attach(new UIAssistant(game));
    }
}
