/*
 * Opens the game's outside pages and its support mail through one link opener, and runs the review
 * prompt. Addresses come from the configured options and are read at each use. A review is
 * requested in OnStart, kept in _playReviewInfo and used up by RateIt. Each answer to the prompt,
 * whether yes, later or no, stores the time before which it should rest.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Profile;
using Brookvale.Platform;
using static Brookvale.Game.Data.LocalizationAssistant;

namespace Brookvale.Game.Services;

/// <summary>The game's way to the store page, the review, the support mail, the policy pages and the door.</summary>
public sealed class ServiceAssistant : SceneSingleton<ServiceAssistant>
{
    private const string Rule = "____________________________________";

    /// <summary>
    /// Null until the review service answers, and again once RateIt has taken it, so one prepared
    /// review is launched at most once.
    /// </summary>
    private ReviewInfo? _playReviewInfo;

    public static bool HasSupportAddress => Addresses.SupportMail.Length > 0;

    /// <summary>A review is prepared and has not been launched yet.</summary>
    public bool CanRate => _playReviewInfo is not null;

    private static Addresses Addresses => Outside.Services.Options.Addresses;

    /// <summary>"" when none is configured.</summary>
    public static string GetAppLink() => Addresses.StorePage(Outside.Device);

    /// <inheritdoc cref="GetAppLink"/>
    public static string GetOneLink() => Addresses.InstallPage(Outside.Device);

    public static void OpenNativeWebView(string url) => Outside.Services.Links.Open(url);

    public static void DownloadUpdate()
    {
        // With no store page configured the link is empty and nothing is opened.
        if (GetAppLink() is { Length: > 0 } link)
        {
            OpenNativeWebView(link);
        }
    }

    /// <summary>
    /// The result of GetISOLanguage follows "terms" directly, so any separator has to be part of
    /// that result.
    /// </summary>
    public static void OpenTermsURL() => OpenNativeWebView(Addresses.Page($"policy/terms{Utils.GetISOLanguage()}.html"));

    public static void OpenPrivacyURL() => OpenNativeWebView(Addresses.Page($"policy/privacy{Utils.GetISOLanguage()}.html"));

    public void SendEmail()
    {
        string playerId = PlayFabAssistantS.Instance.PlayFabId;
        string subject = $"[{Text("APP_NAME")}] {Device.AppVersion} <{playerId}> {Text("SUPPORT_EMAIL_TITLE")}";
        // Device, version and player ids are filled in beneath the space for the question. The AID
        // reads "Unknown" while the analytics id has not arrived.
        string body = string.Join('\n',
            $"{Text("SUPPORT_EMAIL_QUESTION")} : ",
            "",
            "",
            $"** {Text("SUPPORT_EMAIL_DETAIL")}**",
            "",
            Rule,
            $"{Text("SUPPORT_EMAIL_DEVICEMODEL")} : {Outside.Device.Model}",
            $"{Text("SUPPORT_EMAIL_OS")} : {Outside.Device.OperatingSystem}",
            $"{Text("SUPPORT_EMAIL_GAMENAME")} : {Text("APP_NAME")}",
            $"{Text("SUPPORT_EMAIL_VERSION")} : {Device.AppVersion}",
            $"AID: {TrackingAssistantS.Instance.GetAnalyticsPseudoID()}",
            $"UID: {playerId}",
            Rule,
            "");
        // Subject and body have to be escaped: a raw "&" would end the body early, and the line
        // breaks have to travel as %0A.
        OpenNativeWebView($"mailto:{Addresses.SupportMail}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
    }

    public void Quit() => Stage.Current.Quit();

    public void RateIt()
    {
        if (_playReviewInfo is { } info)
        {
            // Cleared before the launch, so CanRate is false at once and a second tap cannot
            // launch the same review.
            _playReviewInfo = null;
            Outside.Services.Review.Launch(info);
        }

        // Runs whether or not a review was ready, so the prompt rests for seven days either way.
        AskAgainIn(days: 7);
    }

    public void RateLater() => AskAgainIn(days: 2);

    public void RateNoThanks() => AskAgainIn(days: 1);

    public void VisitLater() => AskAgainIn(days: 1);

    public void VisitNoThanks() => AskAgainIn(days: 1);

    /// <summary>
    /// Requested as soon as the scene starts, so that RateIt can launch at once without waiting for
    /// an answer.
    /// </summary>
    protected override void OnStart() => Outside.Services.Review.RequestFlow(info => _playReviewInfo = info);

    /// <summary>
    /// The rate and the visit answers write to the same key, so they share one waiting time and the
    /// latest answer sets it.
    /// </summary>
    private static void AskAgainIn(int days) => UserProfile.Current.SetTimeData(TimeKey.RateIt, TimeText.After(TimeSpan.FromDays(days)));
}
