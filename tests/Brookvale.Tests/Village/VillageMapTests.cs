/*
 * Checks the drawn village against the code and tables that use it. One test reads a small drawing
 * from a scratch folder and compares names, cut-out picture and coordinates; the others start a
 * game and go through its real areas, matching repair spots with quests and measuring the room
 * between markers.
 */
using System.Xml.Linq;
using Brookvale.Game.Data;
using Brookvale.Game.Village;

namespace Brookvale.Tests.Village;

public sealed class VillageMapTests
{
    [Fact]
    public void ASpriteIsCutOutWholeWhateverGroupsItsDrawingHolds()
    {
        // Groups lie inside the sprite's own group, so the cut has to end at the matching closing
        // tag and not at the first one.
        const string Tree = """<g data-name="Tree" id="s1" data-box="100 -300 50 200" data-pivot="125 -100" data-foot="-100"><g><g fill="red" /><g opacity=".5"><path d="m0 0"/></g></g></g>""";
        using var folder = new ScratchFolder();
        string path = Path.Combine(folder.Path, "Orchard.svg");
        // The accented letter takes two bytes in UTF-8, so places counted in bytes and in
        // characters differ from there on, and a cut that mixed them would be off by one.
        File.WriteAllText(path, $"""<svg><g data-name="Vergér">{Tree}<g data-name="Gate" data-point="50 20" /></g></svg>""");

        var root = SceneFile.Read(path);

        Assert.Equal(["Tree", "Gate"], root.Children.Select(static child => child.Name));
        Assert.EndsWith($"viewBox=\"100 -300 50 200\">{Tree}</svg>", root.Children[0].Picture!.ReadSvg());
        // Drawing units are divided by 100 and the vertical axis is turned over. The box spans
        // -300 to -100, so its lower edge becomes 1 and its height 2; the foot at -100 also
        // becomes 1.
        Assert.Equal((new Rect(1, 1, 0.5f, 2), 1f), (root.Children[0].Box, root.Children[0].Foot));
        Assert.Equal(new Vector2(0.5f, -0.2f), root.Children[1].Point);
    }

    [Fact]
    public void EveryAreaThatIsDrawnCanBeShownAndPlayed()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial());
        foreach (var (area, _) in VillageMap.Current.Areas)
        {
            var spots = game.Find($"Areas/{area.Name}").GetAllInTree<DecoContoroller>().Select(static spot => spot.Node.Name);
            // Both sides are sorted, so only a missing, extra or misnamed spot fails.
            Assert.Equal(DataAssistantS.Instance.questData.GetQuestOf(area.Name)!.Select(static quest => $"Quest_{quest.Id}").Order(), spots.Order());
            // Parsing throws on a picture that is not well-formed XML, which would betray a bad
            // cut.
            Assert.All(area.Sprites, static sprite => XDocument.Parse(sprite.Picture!.ReadSvg()));
            Assert.All(area.Sprites.SelectMany(static sprite => sprite.Clips), static clip => Assert.NotNull(IdleClips.Named(clip)));
        }
    }

    [Fact]
    public void MarkersThatCanShowTogetherStandApart()
    {
        using var game = new HeadlessGame().Start(SaveFile.AfterTutorial());
        var pin = new Vector2(1.2f, 1.5f);
        var earlier = new Dictionary<int, HashSet<int>>();
        var places = new Dictionary<int, Vector2>();
        // The order matters: the lookup below throws if a needed quest has not been visited before
        // the quest that needs it.
        foreach (var spot in game.Find("Areas").GetAllInTree<DecoContoroller>().OrderBy(static spot => spot.Node.Name, StringComparer.Ordinal))
        {
            if (DataAssistantS.Instance.questData.GetQuestInfo(spot.Node.Name) is { IsAppleEvent: false } quest)
            {
                var place = spot.GetMissionPointTransform()!.WorldPosition;
                // Gathers needed quests through the whole chain. A quest and one that it waits for
                // cannot show markers together, so such pairs are not measured.
                earlier[quest.Id] = [.. quest.NeedQuest.SelectMany(need => earlier[need].Append(need))];
                // Distance is measured in pin sizes: 0.6 across and 1.5 up gives (0.5, 1), length
                // 1.12, and passes; 0.6 and 0.75 gives 0.71 and fails.
                Assert.All(places.Keys.Except(earlier[quest.Id]), other => Assert.True(((places[other] - place) / pin).Length() >= 1, $"{quest.Id} covers {other}"));
                places[quest.Id] = place;
            }
        }

        // Without a single place the loop above would pass having checked nothing.
        Assert.NotEmpty(places);
    }
}
