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

    // The save choice waits until nothing else on the loading screen is open or still to come.
    private bool mayAskChoice;

    /// <summary>The cloud-data step is over, whichever way it went. An answer that comes later is ignored.</summary>
    public bool CheckPlayFabData { get; set; }

    public bool IsAskingPlayer => ui.Terms.IsOpen || ui.Update.IsOpen || ui.DataSync.IsOpen;

    private static PlayFabAssistantS Backend => PlayFabAssistantS.Instance;

    public static void InitializeSingleton()
    {
        // One manager that fails to start must not keep the others from starting; the start-up then goes on without it.
        Attempt("Starting the ad service", static () => AdsAssistantS.Instance.Initialize());
        Attempt("Starting the back end", static () => PlayFabAssistantS.Instance.Initialize());
        Attempt("Starting the analytics manager", static () => TrackingAssistantS.Instance.Initialize());
        Attempt("Starting the remote configuration", static () => RemoteConfigAssistantS.Instance.Initialize());
        Attempt("Starting the cloud functions", static () => ServerAssistantS.Instance.Initialize());
        Attempt("Starting the tables", static () => DataAssistantS.Instance.Initialize());
        Attempt("Starting the sign-in", static () => AuthAssistantS.Instance.Initialize());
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
            yield return Wait.Until(() => mayAskChoice);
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
        // Nothing else carries the player past the loading screen. The services' own work may fail, and the game goes on without them.
        RunVital(OnLoadingProcessing());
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

    /// <summary>Does something the start-up can do without: should it fail, that is logged and the start-up goes on.</summary>
    private static void Attempt(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Error($"{what} failed.", e);
        }
    }

    private IEnumerator<Wait> OnLoadingProcessing()
    {
        var (tracking, version, data) = (TrackingAssistantS.Instance, VersionAssistant.main, DataAssistantS.Instance);
        int serverCopiesTaken = Backend.ServerCopiesTaken;
        yield return Outside.WaitFor("The analytics manager", () => tracking.IsInitialized, work: tracking.Startup);

        // Beside the tables, which wait for the remote configuration: a server that does not answer then costs one wait, not two.
        var cloudData = Run(OnCloudData());

        // The tables always end by themselves, so there is no giving up on them: only a load that has failed ends this wait.
        yield return Outside.WaitFor("The tables", () => data.IsInitialized, work: data.Loading, patience: float.PositiveInfinity);
        if (!data.IsInitialized)
        {
            // Nothing of the game is known without them, and a village built so could be saved over the player's progress.
            throw new InvalidOperationException("The game's tables could not be loaded.");
        }

        yield return Outside.WaitFor("The version check", () => version.IsVersionCheckDone, work: version.Checking);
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

        mayAskChoice = true;
        Run(BuildGameAhead());
        yield return Outside.WaitFor("The cloud-data step", () => CheckPlayFabData, work: cloudData, patience: float.PositiveInfinity);
        CheckPlayFabData = true;

        // What was built ahead may have read the save that the cloud's copy has since replaced.
        var scenes = Stage.Current.Scenes;
        if (Backend.ServerCopiesTaken != serverCopiesTaken)
        {
            scenes.DropAhead();
        }

        Attempt("Reporting the game scene", tracking.EventLoggingLoadGameScene);
        scenes.LoadOverFrames(GameScene.Name);
    }

    /// <summary>
    /// The game scene is built while the cloud copy is read and uploaded, but only once the loading screen is up, which it would
    /// hold back, unless it was built before the stage first ran. It joins the stage, and reads the save, once the cloud-data step is over.
    /// </summary>
    private IEnumerator<Wait> BuildGameAhead()
    {
        var scenes = Stage.Current.Scenes;
        yield return Wait.Until(() => scenes.IsActiveShown || CheckPlayFabData);
        if (!CheckPlayFabData)
        {
            scenes.BuildAhead(GameScene.Name);
        }
    }

    private IEnumerator<Wait> OnCloudData()
    {
        // Over as soon as it gives up, so that no answer that comes after can still start a call.
        yield return Wait.For(CloudDataStep());
        CheckPlayFabData = true;
    }

    private IEnumerator<Wait> CloudDataStep()
    {
        // Nothing about the player leaves the computer before they have agreed to the terms.
        yield return Wait.Until(static () => !Terms.AreDue);
        var auth = AuthAssistantS.Instance;
        yield return Outside.WaitFor("The sign-in", () => auth.IsInitialized, work: auth.Startup, playerIsAsked: () => auth.IsAskingPlayer);
        if (!Backend.IsInitialized)
        {
            Log.Warn("The back end has not started; the game goes on without the cloud copy.");
            yield break;
        }

        Attempt("Reporting the launch", TrackingAssistantS.Instance.EventLoggingLaunchApp);
        yield return Wait.For(SyncWithPlayFab());
    }

    /// <summary>Waits for one call with the patience of one; when that runs out, its answer is given up too.</summary>
    private static Wait AwaitCall(string call, Func<bool> isAnswered, Func<bool>? playerIsAsked = null) => Wait.For(GiveUpUnanswered(call, isAnswered, playerIsAsked));

    private static IEnumerator<Wait> GiveUpUnanswered(string call, Func<bool> isAnswered, Func<bool>? playerIsAsked)
    {
        yield return Outside.WaitFor(call, isAnswered, playerIsAsked: playerIsAsked);
        if (!isAnswered())
        {
            Backend.GiveUpCallsUnderWay();
        }
    }
}
