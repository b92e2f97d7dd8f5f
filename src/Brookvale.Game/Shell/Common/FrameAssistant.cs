/*
 * Keeps the battery switch in the preferences and applies it to the stage: 60 frames normally, 30
 * when saving power. OnCreate passes the stored choice through SetBattery, which also writes it
 * back.
 */
using Brookvale.Game.Core;

namespace Brookvale.Game.Shell;

/// <summary>Sets the frame rate, which the battery switch halves.</summary>
public sealed class FrameAssistant : SceneSingleton<FrameAssistant>
{
    public const string keyBattery = "set_Battery";
    private const int BaseFPS = 60;

    public bool IsPowerSaving { get; private set; }

    public void SetBattery(bool on)
    {
        IsPowerSaving = on;
        Stage.Current.TargetFrameRate = on ? BaseFPS / 2 : BaseFPS;
        VantryPrefs.SetBool(keyBattery, on);
    }

    protected override void OnCreate() => SetBattery(VantryPrefs.GetBool(keyBattery));
}
