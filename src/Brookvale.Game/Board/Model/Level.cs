using Brookvale.Game.Profile;

namespace Brookvale.Game.Board;

/// <summary>The layouts of the boards, one for each game mode.</summary>
public static class Level
{
    public static IReadOnlyDictionary<GameModeKey, LevelProfile> all => Layouts.Value;

    private static Lazy<Dictionary<GameModeKey, LevelProfile>> Layouts { get; } =
        new(static () => Enum.GetValues<GameModeKey>().ToDictionary(static mode => mode, static mode => LevelProfile.Parse(ContentFiles.Read(FileOf(mode)) ?? "")));

    /// <summary>The layout's path in the content folder.</summary>
    public static string FileOf(GameModeKey mode) => mode == GameModeKey.MAIN ? "boards/main.txt" : "boards/apple.txt";

    /// <summary>Builds a mode's board: as it was saved or, the first time, as its layout has it.</summary>
    public static void StartLevel(GameModeKey mode) =>
        FieldAssistant.main.StartLevel(mode, all[mode] with { customSlots = ProfileAssistant.main.GetFieldData(mode) });
}
