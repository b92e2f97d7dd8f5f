namespace Brookvale.Game.Profile;

/// <summary>
/// A save during play, over two frames. The frame that looks copies the boards and the inventory, and puts the rest of the profile
/// into text at once; a worker puts the copies into text meanwhile, the largest part of the work; the next frame waits for it if it
/// must, and puts every key on the device in one go, so that no frame's write holds part of one state and part of another. What
/// changes after the copy is for the next save.
/// </summary>
internal sealed class SaveInPlay
{
    private readonly Dictionary<string, string> _rest = [];
    private readonly Task<Dictionary<string, string>> _boards;

    public SaveInPlay(UserProfile profile)
    {
        var boards = new Dictionary<string, List<SlotSettings>>(profile.fieldData.Count);
        foreach (var (mode, board) in profile.fieldData)
        {
            boards[mode] = board.ConvertAll(static slot => slot.GetClone());
        }

        var inventory = profile.GetInventoryData();
        _boards = Task.Run(() =>
        {
            var keys = new Dictionary<string, string>(capacity: 2);
            UserProfileUtils.PutBoards(keys, boards, inventory);
            return keys;
        });
        UserProfileUtils.PutRest(_rest, profile);
    }

    /// <summary>Puts it all on the device's copy; whether that lacked anything of it, the moment of the last save aside.</summary>
    public bool PutOnDevice()
    {
        UserProfileUtils.PutOnDevice(_boards.Result, _rest);
        return Stage.Current.Preferences.HasUnsavedChanges;
    }
}
