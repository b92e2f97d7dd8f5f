using System.Net;
using Brookvale.Backend;
using Brookvale.Game.Core;

namespace Brookvale.Game.Services;

public sealed partial class PlayFabAssistantS
{
    public const string PLAYFAB_USER_DATA_KEY = "PLAYFAB_USER_DATA_KEY";
    public const string PLAYFAB_USER_DATA_VERSION_KEY = "PLAYFAB_USER_DATA_VERSION_KEY";

    // Each is replaced whole and never changed, so the two may be one object.
    private Dictionary<string, string> _deviceSnapshot = [];
    private Dictionary<string, string> _serverCopy = [];

    /// <summary>The version of the cloud record that this device last synchronised with.</summary>
    public int UserDataVersion { get; private set; }

    /// <summary>Another device has written the cloud record since; the player must choose between the two saves.</summary>
    public bool NeedSelectUserData { get; private set; }

    /// <summary>The downloaded record does not parse, so the device's save is the only one to choose.</summary>
    public bool IsServerCopyDamaged { get; private set; }

    /// <summary>How often the cloud's copy has replaced the device's save in this run.</summary>
    public int ServerCopiesTaken { get; private set; }

    public IReadOnlyDictionary<string, string> GetUserDataDic(bool isServerData) => isServerData ? _serverCopy : _deviceSnapshot;

    /// <summary>Takes the device snapshot from the preferences.</summary>
    public void MakeUserData() => _deviceSnapshot = CloudRecord.FromDevice();

    /// <summary>Downloads the server copy. A record that is damaged anywhere leaves it empty.</summary>
    public void GetUserData(Action<bool> callback) => Call(Operations.ReadData, new PlayerRequest(PlayFabId), TakeServerCopy, callback);

    /// <summary>Uploads the device snapshot. It answers false, and replaces nothing, when another device has written since.</summary>
    public void UpdateUserData(Action<bool> callback)
    {
        // While a choice is open the version in hand may already be the other device's, so the back end could not tell.
        if (NeedSelectUserData)
        {
            callback(false);
            return;
        }

        var snapshot = _deviceSnapshot;
        var request = new WriteDataRequest(PlayFabId, new() { [PLAYFAB_USER_DATA_KEY] = CloudRecord.ToJson(snapshot) }, UserDataVersion);
        Call(Operations.WriteData, request, reply =>
        {
            UserDataVersion = reply.DataVersion;
            VantryPrefs.SetInt(PLAYFAB_USER_DATA_VERSION_KEY, UserDataVersion);
            _serverCopy = snapshot;
        }, callback, onRefusal: status => NeedSelectUserData |= status == HttpStatusCode.Conflict);
    }

    /// <summary>Takes a snapshot and uploads it; ends when the upload has answered, whatever the answer.</summary>
    public IEnumerator<Wait> WaitForUpdateUserData()
    {
        bool answered = false;
        MakeUserData();
        UpdateUserData(_ => answered = true);
        yield return Wait.Until(() => answered);
    }

    /// <summary>Settles a download: the server copy replaces the device's save, or is dropped.</summary>
    public void SaveUserData(bool isServerData)
    {
        VantryPrefs.SetInt(PLAYFAB_USER_DATA_VERSION_KEY, UserDataVersion);
        NeedSelectUserData = IsServerCopyDamaged = false;
        if (isServerData)
        {
            CloudRecord.ApplyToDevice(_serverCopy);
            VantryPrefs.Save();
            ServerCopiesTaken++;
        }
        else
        {
            _serverCopy = [];
        }
    }

    /// <summary>Deletes the progress from this device.</summary>
    public void ResetUserData()
    {
        CloudRecord.DeleteFromDevice();
        VantryPrefs.Save();
    }

    private bool IsDeviceSnapshot(Dictionary<string, string> copy) =>
        copy.Count == _deviceSnapshot.Count && copy.All(pair => _deviceSnapshot.TryGetValue(pair.Key, out string? value) && value == pair.Value);

    private void TakeServerCopy(UserData data)
    {
        if (!data.Entries.TryGetValue(PLAYFAB_USER_DATA_KEY, out string? json))
        {
            return;
        }

        var record = CloudRecord.Parse(json);
        (_serverCopy, IsServerCopyDamaged) = (record ?? [], record is null);
        // A record that holds just what this device would upload leaves nothing to choose: so it is when this device's last upload
        // went through but its save, which keeps the upload's version, could not be written.
        NeedSelectUserData |= data.DataVersion != UserDataVersion && !IsDeviceSnapshot(_serverCopy);
        UserDataVersion = data.DataVersion;
        if (IsServerCopyDamaged)
        {
            Log.Warn("The cloud record is damaged; none of it is used.");
        }
    }
}
