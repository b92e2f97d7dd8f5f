/*
 * Plays through launch, the back key, the loading spinner, board switches and sound effects,
 * asserting on the screen, board and sounds that result. Each test starts its own headless game,
 * and where progress matters it restarts or kills that game and reads the state back.
 */
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Tests.Shell;

public sealed class HubTests
{
    [Fact]
    public void TheIntroEndsByItselfAndIsNotShownOnceTheTutorialHasBegun()
    {
        using var game = new HeadlessGame().Launch().PassLoadingScreen();
        game.Wait(5);
        Assert.True(game.Sees("Intro"));

        game.WaitUntil(() => game.Screen == UIAssistant.NODE_NAME_INGAME);
        game.Wait(1);
        Assert.Equal(AudioAssistant.MUSIC_InGame, game.Stage.Audio.Music?.Name);
        // This drag is the only move made before the restart, and it is enough for the next launch
        // to land on the decoration screen instead of the intro.
        game.DragCell(2, 4, 4, 4);
        game.Wait(1);

        game.Restart();
        Assert.Equal((UIAssistant.NODE_NAME_DECORATION, AudioAssistant.MUSIC_Main), (game.Screen, game.Stage.Audio.Music?.Name));
    }

    [Fact]
    public void TheBackKeyClosesAPopupLeavesTheBoardWithASaveAndThenOffersToQuit()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial().Chip(1, 1, "Wood_01")).EnterBoard();
        game.DragCell(1, 1, 3, 3);
        game.Open("Hud/Energy");

        // Each entry is the screen expected after one more press: popup closed, board left, quit
        // offered, offer dismissed.
        foreach (string screen in new[] { UIAssistant.NODE_NAME_INGAME, UIAssistant.NODE_NAME_DECORATION, UIAssistant.NODE_NAME_EXIT, UIAssistant.NODE_NAME_DECORATION })
        {
            game.Back();
            game.Settle();
            Assert.Equal(screen, game.Screen);
        }

        // The game is killed while on the decoration screen, so the moved chip can only come back
        // from a save made earlier.
        game.Kill();
        Assert.Equal("Wood_01", game.Start().EnterBoard().ItemAt(3, 3));
    }

    [Fact]
    public void TheSpinnerIsCountedAndHoldsOffClicksAndTheBackKey()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial());
        // A hide without a show must not push the count below zero. Counting from zero, the calls
        // below then give 1, 2, 1 and the spinner stays; from minus one they would end at 0 and it
        // would vanish.
        UIAssistant.main.HideLoadingView();
        UIAssistant.main.ShowLoadingView();
        UIAssistant.main.ShowLoadingView();
        UIAssistant.main.HideLoadingView();

        game.Back();
        Assert.Equal(UIAssistant.NODE_NAME_DECORATION, game.Screen);
        Assert.False(game.CanReach(game.Find("Play")));

        UIAssistant.main.HideLoadingView();
        Assert.True(game.CanReach(game.Find("Play")));
    }

    [Fact]
    public void ASwitchFromABoardToABoardKeepsTheLastMove()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial().Chip(1, 1, "Wood_01")).EnterBoard();
        game.DragCell(1, 1, 3, 3);

        UIAssistant.main.SwitchViewToGame(GameModeKey.MAIN);
        game.Settle();

        Assert.Equal("Wood_01", game.ItemAt(3, 3));
    }

    [Fact]
    public void ABurstOfOneEffectSoundsOnce()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial());
        UIAssistant.main.After(0, Burst);
        // The gap makes this a second burst, so both names sound again. Within a burst the
        // repeated Merge_3 is dropped, and Unknown makes no sound.
        UIAssistant.main.After(0.3f, Burst);

        game.Wait(0.5);

        Assert.Equal(["Merge_3", "Button", "Merge_3", "Button"], game.Sounds);

        static void Burst() => Array.ForEach(["Merge_3", "Merge_3", "Button", "Merge_3", "Unknown"], static name => AudioAssistant.Shot(name));
    }
}
