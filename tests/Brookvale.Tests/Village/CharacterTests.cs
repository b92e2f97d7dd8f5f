using Brookvale.Game.Data;
using Brookvale.Game.Village;

namespace Brookvale.Tests.Village;

public sealed class CharacterTests
{
    [Theory]
    [InlineData(10, 0, 2)]
    [InlineData(30, 2, 4)]
    public void CompletedAreasOpenRoutesAndBringPassersBy(int quests, int passersBy, int routes)
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial(quests));
        var heroine = game.Find("MainCharacter");
        var walkers = game.Find("PassersBy").Children.Append(heroine).ToList();
        var trails = walkers.ConvertAll(_ => new HashSet<(float, bool)>());
        for (int second = 0; second < 60; second++)
        {
            game.Wait(1);
            foreach (var (walker, trail) in walkers.Zip(trails))
            {
                trail.Add((walker.Position.X, walker.Get<Walker>()!.isLeft));
            }
        }

        Assert.Equal(passersBy, walkers.Count - 1);
        Assert.Equal(routes, heroine.Get<MainCharacter>()!.OpenRoutes().Count);
        Assert.All(trails, trail => Assert.True(trail.Count > 15 && trail.DistinctBy(step => step.Item2).Count() == 2));
    }

    [Fact]
    public void ACharacterGreysWhilePressedAndSpeaksOnlyOnAClick()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial());
        var figure = game.Find("MainCharacter/Figure");
        var part = figure.Tree().OfType<Sprite>().Last();
        DecorationCamera.main.MoveToArea(figure.WorldPosition);
        game.Wait(1);

        game.Press(figure.ScreenRect.Center);
        Assert.Equal(0.5f, part.Tint.R);
        game.Move(figure.ScreenRect.Center + new Vector2(100, 0));
        game.Release();
        Assert.Equal(1, part.Tint.R);
        Assert.DoesNotContain("Voice_Main", game.Sounds);

        DecorationCamera.main.MoveToArea(figure.WorldPosition);
        game.Wait(1);
        game.Tap(figure);
        game.Tap(figure);
        Assert.Single(game.Sounds, "Voice_Main");
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void AnAnimalAnswersOnceItsAreaHasComeToLife(int quests, bool answers)
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial(quests));
        var cat = game.Find("CozyHouse/Cat");
        DecorationCamera.main.MoveToArea(cat.WorldPosition);
        game.Wait(1);

        game.Tap(cat.ScreenRect.Center);

        Assert.Equal(answers, game.Sounds.Contains("Cat"));
    }

    [Fact]
    public void EveryOutfitIsMadeOfPartsThatAreDrawn()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial());
        var records = Enumerable.Range(1, VillageMap.Current.Ways.Count).Select(number => DataAssistantS.Instance.npcData.GetInfoNpc($"{number}")!);
        var drawn = records.SelectMany(record => Enumerable.Range(0, 60).Select(_ => NpcManager.DrawOutfit(record))).ToList();

        var parts = drawn.Concat(Wardrobe.ByVariant.Values).Append(Outfit.Plain).SelectMany(outfit => new[]
        {
            ("face", outfit.Face), ("hand", outfit.Lefthand), ("hand", outfit.Righthand), ("hair", outfit.Hair), ("top", outfit.Top), ("sleeve", outfit.Top),
            ("pants", outfit.Pants), ("hat", outfit.Hat), ("glass", outfit.Glass), ("mustache", outfit.Mustache), ("prop", outfit.Prop),
        });

        Assert.DoesNotContain(parts, part => part.Item2 is not null && Picture.Find($"npc/{part.Item1}/{part.Item2}") is null);
        Assert.InRange(drawn.Count(outfit => outfit.Hat is not null), drawn.Count * 0.4, drawn.Count * 0.6);
    }
}
