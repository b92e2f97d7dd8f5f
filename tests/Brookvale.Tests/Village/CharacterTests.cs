/*
 * Tests the people and animals of the village: how finished quests bring passers-by and routes,
 * whether walkers keep to their ways, how characters answer presses, and whether outfits have
 * pictures. The walking tests sample positions over many steps and judge the collected record at
 * the end. The press tests first move the camera to the character, because taps are given in
 * screen positions.
 */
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
        // The heroine is added last, which is why the count of passers-by below is one less than
        // the list.
        var walkers = game.Find("PassersBy").Children.Append(heroine).ToList();
        var trails = walkers.ConvertAll(_ => new HashSet<(float, bool)>());
        for (int second = 0; second < 60; second++)
        {
            game.Wait(1);
            foreach (var (walker, trail) in walkers.Zip(trails))
            {
                // Position and facing are kept as a pair in a set, so a walker that stands still
                // adds nothing new.
                trail.Add((walker.Position.X, walker.Get<Walker>()!.isLeft));
            }
        }

        Assert.Equal(passersBy, walkers.Count - 1);
        Assert.Equal(routes, heroine.Get<MainCharacter>()!.OpenRoutes().Count);
        // Of 60 samples more than 15 must differ, and both facings must occur, so the walker has
        // to have turned round.
        Assert.All(trails, trail => Assert.True(trail.Count > 15 && trail.DistinctBy(step => step.Item2).Count() == 2));
    }

    // Each pass of a passer-by starts at one end of its way, either one, and keeps to the way; the heroine goes to and fro on the
    // open routes, from the end where she stands.
    [Fact]
    public void PassersByAndTheHeroineWalkTheirWaysFromEitherEndAndKeepToThem()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial(180));
        var ways = VillageMap.Current.Ways;
        var passersBy = game.Find("PassersBy").Children.ToList();
        var heroine = game.Find("MainCharacter");
        var routes = heroine.Get<MainCharacter>()!.OpenRoutes().Select(static route => route.Points).ToList();
        var starts = passersBy.ConvertAll(_ => new HashSet<int>());
        // Starts as true so that someone already halfway along at the first frame is not taken for
        // a new start.
        var wasShown = passersBy.ConvertAll(static _ => true);
        var heroineEnds = new HashSet<Vector2>();
        for (int frame = 0; frame < 60 * 150; frame++)
        {
            game.Step();
            for (int i = 0; i < passersBy.Count; i++)
            {
                // Passers-by and ways are matched by index, so both lists have to keep the same
                // order.
                var (at, way) = (passersBy[i].Position, ways[i]);
                Assert.True(Away(at, way) < 0.01f, $"Passer-by {i} at {at}, off its way.");
                bool shown = passersBy[i].Get<Walker>()!.Figure.Alpha > 0;
                if (shown && !wasShown[i])
                {
                    // A pass begins when a hidden figure shows again. 0 stands for the way's first
                    // point, 1 for its last, and -1 for anywhere else, which the subset check at
                    // the end rejects.
                    starts[i].Add(at == way[0] ? 0 : at == way[^1] ? 1 : -1);
                }

                wasShown[i] = shown;
            }

            Assert.True(routes.Min(route => Away(heroine.Position, route)) < 0.01f, $"The heroine at {heroine.Position}, off her routes.");
            if (routes.Any(route => heroine.Position == route[0] || heroine.Position == route[^1]))
            {
                heroineEnds.Add(heroine.Position);
            }
        }

        Assert.True(passersBy.Count > 2);
        Assert.All(starts, static ends => Assert.Subset(new HashSet<int> { 0, 1 }, ends));
        // At least one passer-by must have started from both ends; asking it of all would depend
        // on how many passes each made.
        Assert.Contains(starts, static ends => ends.SetEquals([0, 1]));
        Assert.True(heroineEnds.Count >= 2, $"The heroine stood at {heroineEnds.Count} ends of her routes.");
    }

    // How far a point lies from the nearest of a way's straight lines.
    private static float Away(Vector2 point, IReadOnlyList<Vector2> way)
    {
        float least = float.MaxValue;
        for (int i = 1; i < way.Count; i++)
        {
            var (from, along) = (way[i - 1], way[i] - way[i - 1]);
            // The clamp keeps the nearest point on the segment: from (0, 0) along (4, 0), the
            // point (7, 4) gives 28 / 16 = 1.75, cut to 1, so the distance is measured from (4, 0)
            // and is 5.
            float t = Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
            least = Math.Min(least, Vector2.Distance(point, from + along * t));
        }

        return least;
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
        // Moving 100 pixels before release turns the press into a drag, so the grey must go but no
        // voice may sound.
        game.Move(figure.ScreenRect.Center + new Vector2(100, 0));
        game.Release();
        Assert.Equal(1, part.Tint.R);
        Assert.DoesNotContain("Voice_Main", game.Sounds);

        // The drag and the walking may have taken the figure out of view, so the camera is brought
        // back before the taps.
        DecorationCamera.main.MoveToArea(figure.WorldPosition);
        game.Wait(1);
        game.Tap(figure);
        game.Tap(figure);
        // Two taps in a row must give one voice, not two.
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

        // Nine quests leave the cat silent; the tenth brings its area to life.
        Assert.Equal(answers, game.Sounds.Contains("Cat"));
    }

    [Fact]
    public void EveryOutfitIsMadeOfPartsThatAreDrawn()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial());
        var records = Enumerable.Range(1, VillageMap.Current.Ways.Count).Select(number => DataAssistantS.Instance.npcData.GetInfoNpc($"{number}")!);
        // Outfits are drawn by chance, so each record gets 60 draws to bring up its variants and
        // to make the share of hats below meaningful.
        var drawn = records.SelectMany(record => Enumerable.Range(0, 60).Select(_ => NpcManager.DrawOutfit(record))).ToList();

        // A top's name is looked up twice, as top and as sleeve, so both pictures must exist; the
        // two hands share one folder.
        var parts = drawn.Concat(Wardrobe.ByVariant.Values).Append(Outfit.Plain).SelectMany(outfit => new[]
        {
            ("face", outfit.Face), ("hand", outfit.Lefthand), ("hand", outfit.Righthand), ("hair", outfit.Hair), ("top", outfit.Top), ("sleeve", outfit.Top),
            ("pants", outfit.Pants), ("hat", outfit.Hat), ("glass", outfit.Glass), ("mustache", outfit.Mustache), ("prop", outfit.Prop),
        });

        var found = parts.Where(static part => part.Item2 is not null).Select(static part => Picture.Find($"npc/{part.Item1}/{part.Item2}")).ToList();
        Assert.DoesNotContain(null, found);
        // The first argument is the larger set: each picture found must be among the parts a
        // Figure knows, though some of those may go unused here.
        Assert.Subset(Figure.EveryPart.ToHashSet(), found.ToHashSet()!);
        // About half of the drawn outfits should have a hat: of 180 draws, between 72 and 108. The
        // fixed wardrobe is not counted.
        Assert.InRange(drawn.Count(outfit => outfit.Hat is not null), drawn.Count * 0.4, drawn.Count * 0.6);
    }
}
