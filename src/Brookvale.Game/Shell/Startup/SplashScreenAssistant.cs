using Brookvale.Game.Data;
using Brookvale.Game.Scenes;
using Brookvale.Game.Services;

namespace Brookvale.Game.Shell;

/// <summary>Carries the game from the loading screen into the game scene: it starts the services, waits for each in turn and settles the cloud copy.</summary>
public sealed class SplashScreenAssistant(SplashLayout ui) : SceneSingleton<SplashScreenAssistant>
{
    private const int MostDots = 4;
    private const float DotSeconds = 0.3f;

    private string strLoading = "";
    private int loadingCount;

    /// <summary>The cloud-data step is over, whichever way it went.</summary>
    public bool CheckPlayFabData { get; set; }

    public bool IsAskingPlayer => ui.Terms.IsOpen || ui.Update.IsOpen || ui.DataSync.IsOpen;

    private static PlayFabAssistantS Backend => PlayFabAssistantS.Instance;

    public static void InitializeSingleton()
    {
        AdsAssistantS.Instance.Initialize();
        PlayFabAssistantS.Instance.Initialize();
        TrackingAssistantS.Instance.Initialize();
        RemoteConfigAssistantS.Instance.Initialize();
        ServerAssistantS.Instance.Initialize();
        DataAssistantS.Instance.Initialize();
        AuthAssistantS.Instance.Initialize();
    }

    public void ShowUpdatePopup() => ui.Update.Show();

    public void HideUpdatePopup() => ui.Update.Hide();

    public void GotoUpdate() => ServiceAssistant.DownloadUpdate();

    public void ShowDataSyncPopup() => ui.DataSync.Show();

    public void HideDataSyncPopup() => ui.DataSync.Hide();

    public string GetDots()
    {
        loadingCount = (loadingCount + 1) % MostDots;
        string dots = new('.', loadingCount + 1);
        return $"{dots} {strLoading} {dots}";
    }

    /// <summary>
    /// The cloud-data step: signs in, reads the cloud copy, then uploads the device's save, takes the cloud's or lets the player choose.
    /// Each call is given the time that one call may take. A failure, or a call given up, ends the step on the device's save; nothing is uploaded then,
    /// since the cloud may hold something newer.
    /// </summary>
    public IEnumerator<Wait> SyncWithPlayFab()
    {
        // Good for this start-up alone: left standing, it would let a later one replace the save unasked.
        var auth = AuthAssistantS.Instance;
        bool afterSignOut = auth.IsLoggingout;
        auth.IsLoggingout = false;

        bool? signedIn = null;
        Backend.LoginWith(auth.GetCurrentAuthType(), answer => signedIn = answer);
        yield return AwaitCall("The sign-in to the back end", () => signedIn is not null);
        if (signedIn != true)
        {
            yield break;
        }

        bool? read = null;
        Backend.MakeUserData();
        Backend.GetUserData(answer => read = answer);
        yield return AwaitCall("The read of the cloud copy", () => read is not null);
        if (read != true)
        {
            yield break;
        }

        if (afterSignOut && !Backend.IsServerCopyDamaged)
        {
            Backend.SaveUserData(isServerData: true);
        }
        else if (Backend.NeedSelectUserData)
        {
            // The popup ends the step, once the player has chosen and what they chose is done.
            ShowDataSyncPopup();
            yield return AwaitCall("The upload of the kept save", () => CheckPlayFabData, playerIsAsked: () => ui.DataSync.IsOpen);
        }
        else
        {
            bool uploaded = false;
            Backend.UpdateUserData(_ => uploaded = true);
            yield return AwaitCall("The upload of the save", () => uploaded);
        }
    }

    protected override void OnCreate()
    {
        ui.Update.Dismiss = HideUpdatePopup;
        ui.Update.Confirm.Clicked += GotoUpdate;
        ui.Update.Confirm.Active = ServiceAssistant.GetAppLink().Length > 0;
    }

    protected override void OnStart()
    {
        InitializeSingleton();
        Run(OnLoadingDots());
        Run(OnLoadingProcessing());
    }

    protected override void OnUpdate()
    {
        if (Input.BackPressed && !ServiceScreens.Instance.IsCovering)
        {
            HideUpdatePopup();
        }
    }

    private IEnumerator<Wait> OnLoadingDots()
    {
        yield return Wait.Until(() => ui.Loading.Text.Length > 0);
        strLoading = ui.Loading.Text;
        while (true)
        {
            ui.Loading.Text = GetDots();
            yield return Wait.Seconds(DotSeconds);
        }
    }

    private IEnumerator<Wait> OnLoadingProcessing()
    {
        var (tracking, version, auth) = (TrackingAssistantS.Instance, VersionAssistant.main, AuthAssistantS.Instance);
        yield return Outside.WaitFor("The analytics manager", () => tracking.IsInitialized);
        yield return Wait.Until(() => DataAssistantS.Instance.IsInitialized);
        yield return Outside.WaitFor("The version check", () => version.IsVersionCheckDone);
        if (version.NeedtoUpdate)
        {
            ShowUpdatePopup();
            yield return Wait.Until(() => !ui.Update.IsOpen);
        }

        // Before the cloud-data step, which is the first to send anything about the player.
        if (Terms.AreDue)
        {
            ui.Terms.Show();
            yield return Wait.Until(() => !ui.Terms.IsOpen);
        }

        yield return Outside.WaitFor("The sign-in", () => auth.IsInitialized, playerIsAsked: () => auth.IsAskingPlayer);
        yield return Wait.Until(() => Backend.IsInitialized);

        tracking.EventLoggingLaunchApp();
        yield return Wait.For(SyncWithPlayFab());
        CheckPlayFabData = true;

        tracking.EventLoggingLoadGameScene();
        Stage.Current.Scenes.LoadOverFrames(GameScene.Name);
    }

    /// <summary>Waits for one call with the patience of one; when that runs out, its answer is given up too.</summary>
    private static Wait AwaitCall(string call, Func<bool> isAnswered, Func<bool>? playerIsAsked = null) => Wait.For(GiveUpUnanswered(call, isAnswered, playerIsAsked));

    private static IEnumerator<Wait> GiveUpUnanswered(string call, Func<bool> isAnswered, Func<bool>? playerIsAsked)
    {
        yield return Outside.WaitFor(call, isAnswered, playerIsAsked);
        if (!isAnswered())
        {
            Backend.GiveUpCallsUnderWay();
        }
    }
}
