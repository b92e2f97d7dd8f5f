using Brookvale.Game.Core;

namespace Brookvale.Game.Services;

/// <summary>Finds out once whether a banner would fit above its node, and stores the answer.</summary>
/// <param name="parentTransform">The content area.</param>
public sealed class BannerSpaceCheck(Node parentTransform) : Component
{
    public const string show_banner = "show_banner";

    public static float GetSafeAreaTopEmptySize() => (Display.Height - Display.SafeArea.Max.Y) / Display.Height * Display.DesignSize.Y;

    public static float GetSafeAreaBottomEmptySize() => Display.SafeArea.Min.Y / Display.Height * Display.DesignSize.Y;

    protected override void OnStart() =>
        VantryPrefs.SetBool(show_banner, AdsAssistantS.Instance.GetBannerHeight() < (parentTransform.Size.Y / 2) - Node.Position.Y - GetSafeAreaTopEmptySize());
}
