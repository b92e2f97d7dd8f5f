using Brookvale.Game.Shell;

namespace Brookvale.Game.Village;

/// <summary>A character or an animal that greys while it is pressed and answers a tap with its voice.</summary>
public sealed class NpcTouch(string audioKey) : Component
{
    private static readonly Rgba Grey = new(0.5f, 0.5f, 0.5f);

    private double _speaksUntil;

    public string AudioKey { get; set; } = audioKey;

    private bool IsTouchable =>
        UIAssistant.main.IsOnVillage && Node.Alpha > 0.1f && Node.Get<DynamicDecoAnim>() is not { GetIsPlaying: false };

    protected override void OnCreate()
    {
        Node.Pressed += () => Tint(IsTouchable ? Grey : Rgba.White);
        Node.Released += () => Tint(Rgba.White);
        Node.Clicked += Speak;
    }

    private void Tint(Rgba tint)
    {
        foreach (var sprite in Node.Tree().OfType<Sprite>())
        {
            sprite.Tint = tint;
        }
    }

    // Each speaker has a voice of its own: two may talk at once, but none interrupts itself.
    private void Speak()
    {
        if (IsTouchable && AudioAssistant.main.SfxVolume && Time.UnscaledElapsed >= _speaksUntil && AudioAssistant.GetSoundByName(AudioKey) is { Count: > 0 } clips)
        {
            var clip = Chance.Cosmetic.Pick(clips);
            Stage.Current.Audio.Play(clip, 1);
            _speaksUntil = Time.UnscaledElapsed + SoundLibrary.Seconds(clip);
        }
    }
}
