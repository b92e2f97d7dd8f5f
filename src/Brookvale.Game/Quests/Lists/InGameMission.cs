using Brookvale.Game.Data;
using Brookvale.Game.Shell;
using Brookvale.Game.Village;

namespace Brookvale.Game.Quests;

/// <summary>An area's card above the board: its picture and its open quests, on a plate of its colour.</summary>
public sealed class InGameMission : Row
{
    private static readonly Rgba[] Colors = [Rgba.Hex(0x8fdcd2), Rgba.Hex(0xffab8f), Rgba.Hex(0xffdf7a), Rgba.Hex(0xd3aef7), Rgba.Hex(0x9fd8ff)];

    private readonly Sprite themeColor = new("quests/area_plate");
    private readonly Sprite areaImage = new() { Size = new Vector2(144) };
    private readonly Row mainMissionParent = new() { Spacing = 6 };

    public InGameMission()
    {
        Spacing = 0;
        Padding = new Vector2(10, 0);
        Size = new Vector2(0, 198);

        // A row gives each child room of its own, so the plate hangs from one that takes none.
        themeColor.Pivot = new Vector2(0, 0.5f);
        themeColor.Position = new Vector2(-Padding.X, 0);
        this.Holding(new Node().Holding(themeColor), areaImage, mainMissionParent);
    }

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
        (themeColor.Tint, themeColor.Size) = (Colors[(int)first.Area % Colors.Length], ArrangedSize);
    }
}
