using Brookvale.Game.Data;
using Brookvale.Game.Shell;
using Brookvale.Game.Village;

namespace Brookvale.Game.Quests;

/// <summary>An area's card above the board: its picture and its open quests, on a plate of its colour.</summary>
public sealed class InGameMission : Node
{
    private static readonly Rgba[] Colors = [Rgba.Hex(0x8fdcd2), Rgba.Hex(0xffab8f), Rgba.Hex(0xffdf7a), Rgba.Hex(0xd3aef7), Rgba.Hex(0x9fd8ff)];

    private readonly Sprite themeColor = new("quests/area_plate") { Place = Engine.Place.Fill() };
    private readonly Sprite areaImage = new() { Size = new Vector2(144) };
    private readonly Row mainMissionParent = new() { Spacing = 6 };
    private readonly Row _content = new() { Spacing = 0, Padding = new Vector2(10, 0), Size = new Vector2(0, 198) };

    public InGameMission() => this.Holding(themeColor, _content.Holding(areaImage, mainMissionParent));

    public void UpdateView(IReadOnlyList<QuestInfo> questInfos)
    {
        if (questInfos is not [var first, ..])
        {
            return;
        }

        areaImage.Picture = DecorationAssistant.main.AreaImageSprites[(int)first.Area];
        Cells.Fill<MainMission, QuestInfo>(
            mainMissionParent,
            questInfos.OrderBy(InGameMissionContainer.Rank),
            ContentAssistant.MainMission,
            static (card, quest) => card.UpdateView(quest));
        themeColor.Tint = Colors[(int)first.Area % Colors.Length];
    }

    /// <summary>As large as the picture and the quests need, so that the plate, which fills it, follows them within the layout.</summary>
    protected override Vector2 Measure(Vector2 given) => _content.Size;
}
