/*
 * Holds the names by which the audio code finds its clips: Shot looks effects up in the sound
 * library, and PlayMusic tracks. Shot also drops repeats by name, so two different names can sound
 * within the same short window while one name sounds once.
 */
namespace Brookvale.Game.Shell;

public sealed partial class AudioAssistant
{
    /// <summary>
    /// A track without clips fades the current music out and leaves silence.
    /// </summary>
    public const string MUSIC_Main = "Main";
    public const string MUSIC_InGame = "InGame";

    public const string SOUND_Button = "Button";
    public const string SOUND_Button_reward = "Button_reward";
    public const string SOUND_Merge = "Merge_";
    public const string SOUND_Chip_gen = "Chip_gen";
    public const string SOUND_Unlock_web = "Unlock_web";
    public const string SOUND_Unlock_bubble = "Unlock_bubble";
    public const string SOUND_Unlock_box = "Unlock_box";
    public const string SOUND_Earn_jewel = "Earn_jewel";
    public const string SOUND_Earn_energy = "Earn_energy";
    public const string SOUND_Earn_coin = "Earn_coin";
    public const string SOUND_Earn_xp = "Earn_xp";
    public const string SOUND_Earn_TimeSkip = "Earn_TimeSkip";
    public const string SOUND_LevelUp = "LevelUp";
    public const string SOUND_Inventory = "Inventory";
    public const string SOUND_Alarm = "Alarm";
    public const string SOUND_Reward = "Reward";
    /// <summary>
    /// The value has no underscore, unlike the constant's name.
    /// </summary>
    public const string SOUND_Mission_clear = "MissionClear";
    public const string SOUND_Congratulation = "Congratulation";
    public const string SOUND_FlowerFirework = "FlowerFirework";
    public const string SOUND_Messy = "Messy";
    public const string SOUND_Repaired = "Repaired";
}
