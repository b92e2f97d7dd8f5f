using Brookvale.Game.Shell;
using Brookvale.Tests.Engine;
using Brookvale.Tests.Profile;

namespace Brookvale.Tests.Village;

public sealed class KeptDrawingTests
{
    private const string Spot = "Deco_CozyHouse_0";

    // A group that has not changed is drawn from what it drew before, placed where the camera now puts it; whatever moves, fades,
    // comes or goes within it meanwhile, every frame must show what a walk of the whole tree shows. The popups' sheet keeps its
    // drawing too, hidden popups and all, until one opens, and so do the managers and the foreground, through the curtain's
    // comings and goings and a notice that the save failed, shown, folded into its sign and taken away.
    [Theory]
    [InlineData("pan")]
    [InlineData("repair")]
    [InlineData("variant")]
    [InlineData("popups")]
    [InlineData("foreground")]
    public void EveryFrameDrawsWhatAWalkOfTheWholeTreeDraws(string play)
    {
        var disk = new FailingDisk();
        using var game = play switch
        {
            "repair" => new HeadlessGame().StartReadyFor(1020, SaveFile.AfterTutorial(quests: 4)),
            "foreground" => new HeadlessGame { Disk = disk }.Start(Board.BoardRig.Save().Chip(1, 1, "Wood_01").Chip(2, 2, "Wood_01")),
            _ => new HeadlessGame().Start(SaveFile.AfterTutorial(play == "pan" ? 180 : 4)),
        };
        var check = new DrawListComparison.EveryFrame(game);
        switch (play)
        {
            case "foreground":
                game.EnterBoard();
                disk.Fail(FailingDisk.Fault.Full);
                game.DragCell(1, 1, 2, 2);
                game.WaitUntil(() => game.Sees(SaveNotice.StripName), seconds: 30);
                game.Wait(SaveNotice.Reading.TotalSeconds + 2);
                game.Tap(SaveNotice.SignName);
                game.Wait(1);
                disk.Mend();
                game.WaitUntil(() => !game.Sees(SaveNotice.StripName) && !game.Sees(SaveNotice.SignName), seconds: 40);
                game.Back();
                game.WaitUntil(() => game.Screen == UIAssistant.NODE_NAME_DECORATION);
                game.Wait(1.5);
                break;
            case "pan":
                Vector2[] strokes = [new(-380, 0), new(-200, -400), new(0, 500), new(380, 200), new(380, -300)];
                foreach (var stroke in strokes)
                {
                    game.Drag(game.ScreenSize / 2 - stroke / 2, game.ScreenSize / 2 + stroke / 2, frames: 40);
                    game.Wait(1.2);
                }

                break;
            case "popups":
                game.Wait(2);
                foreach (string button in (string[])["Hud/Settings", "Hud/Level", "Hud/Energy"])
                {
                    game.Open(button);
                    game.Wait(0.5);
                    game.Back();
                    game.Settle();
                    game.Drag(game.ScreenSize / 2, game.ScreenSize / 2 + new Vector2(200, 100), frames: 20);
                    game.Wait(0.5);
                }

                break;
            case "repair":
                game.ClaimAtMarker(1020);
                game.WaitUntil(() => game.Sees("Quest_1020/Repaired"));
                game.Settle();
                game.Wait(1.5);
                break;
            default:
                var point = game.Find($"{Spot}/DecoKeyPoint").ScreenPosition - new Vector2(0, 35);
                game.Press(point);
                game.Wait(1.7);
                game.Release();
                game.WaitUntil(() => game.Sees("DecoChoice/Tray"));
                foreach (string look in (string[])[$"{Spot}_2", $"{Spot}_1", "Base"])
                {
                    game.Wait(0.4);
                    game.Tap($"DecoChoice/{look}");
                }

                game.Wait(1.5);
                break;
        }

        Assert.True(check.Frames > 150, $"Only {check.Frames} frames were drawn.");
    }
}
