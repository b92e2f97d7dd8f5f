namespace Brookvale.Game.Shell;

/// <summary>The intro of a first run. It ends with its last page, a click or the back key.</summary>
public sealed class SynopsisView(SynopsisLayout ui) : Component
{
    public const string Show = "synopsisShow";
    public const string Hide = "synopsisHide";

    private bool _skipped;

    public bool isFinish => _skipped || !ui.Clips.IsPlaying(Show);

    public IEnumerator<Wait> IOnShow()
    {
        ui.Active = true;
        PlayAnim(Show);
        yield return Wait.Until(() => isFinish || Input.BackPressed);
    }

    public void OnHide()
    {
        ui.TakesInput = false;
        PlayAnim(Hide);
    }

    public void PlayAnim(string key) => ui.Clips.Play(key);

    protected override void OnCreate() => ui.Clicked += () => _skipped = true;
}
