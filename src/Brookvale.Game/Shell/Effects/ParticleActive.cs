namespace Brookvale.Game.Shell;

/// <summary>Shows and hides its node with a view, without waiting for the view's transition.</summary>
public sealed class ParticleActive(View view) : Component
{
    public void OnShow() => Node.Active = true;

    public void OnHide() => Node.Active = false;

    protected override void OnCreate()
    {
        view.Shown += OnShow;
        view.Hidden += OnHide;
    }
}
