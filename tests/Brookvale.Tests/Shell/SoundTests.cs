/*
 * Checks the volumes of music and effects, and what happens when a new track is requested in the
 * middle of a crossfade. Both tests read the clip names and volumes that the headless stage
 * reports.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Tests.Shell;

public sealed class SoundTests
{
    [Fact]
    public void EffectsPlayUnderTheirOwnCeilingAndTheMusicUnderItsOwn()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial());
        game.Wait(1);
        game.Tap("Hud/Energy");

        var (audio, ceilings) = (game.Stage.Audio, ProjectParameters.main);
        Assert.Equal([(AudioAssistant.SOUND_Button, ceilings.sfx_volume_max)], audio.Effects.Select(static effect => (effect.Clip.Name, effect.Volume)));
        Assert.Equal((AudioAssistant.MUSIC_Main, ceilings.music_volume_max), (audio.Music?.Name, audio.MusicVolume));
    }

    [Fact]
    public void ATrackAskedForDuringACrossfadeLetsThatCrossfadeRunToItsEnd()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial());
        game.Wait(1);
        var heard = new List<string?>();
        AudioAssistant.main.PlayMusic(AudioAssistant.MUSIC_InGame);
        for (int frame = 0; frame < 90; frame++)
        {
            // Six frames in, the first crossfade is still under way when the old track is
            // requested again.
            if (frame == 6)
            {
                AudioAssistant.main.PlayMusic(AudioAssistant.MUSIC_Main);
            }

            game.Step();
            heard.Add(game.Stage.Audio.Music?.Name);
        }

        // Runs of the same name are reduced to one entry. InGame must appear between the two Main
        // entries, which shows that the second request waited instead of cancelling the first.
        Assert.Equal([AudioAssistant.MUSIC_Main, AudioAssistant.MUSIC_InGame, AudioAssistant.MUSIC_Main], heard.Where((name, i) => i == 0 || name != heard[i - 1]));
        Assert.Equal(ProjectParameters.main.music_volume_max, game.Stage.Audio.MusicVolume);
    }
}
