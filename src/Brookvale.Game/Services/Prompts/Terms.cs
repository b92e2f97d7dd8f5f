using Brookvale.Game.Core;
using Brookvale.Game.Profile;

namespace Brookvale.Game.Services;

/// <summary>The welcome of a first run, which the player leaves only by agreeing to the terms.</summary>
public sealed class Terms(TermsLayout ui) : Component
{
    private const int ConsentAge = 18;

    /// <summary>Neither a consent nor a save is stored.</summary>
    public static bool AreDue => VantryPrefs.GetInt(AdsAssistantS.keyTagetAge) == 0 && VantryPrefs.GetString(ProfileAssistant.keyTutorialStep).Length == 0;

    public void AgreeTerms()
    {
        AdsAssistantS.Instance.SetHasUserConsent(ConsentAge);
        ui.Hide();
    }

    protected override void OnCreate()
    {
        ui.Dismiss = null;
        ui.Decline.Active = false;
        ui.Confirm.Clicked += AgreeTerms;
        ui.TermsLink.Clicked += ServiceAssistant.OpenTermsURL;
        ui.PrivacyLink.Clicked += ServiceAssistant.OpenPrivacyURL;
    }
}
