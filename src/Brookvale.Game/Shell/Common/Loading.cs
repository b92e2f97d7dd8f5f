/*
 * Builds a cover that fills its parent and catches the pointer, with a wheel on it that steps
 * through pictures. Showing and hiding only toggle the node; OnEnable then starts the endless
 * Spin.
 */
namespace Brookvale.Game.Shell;

/// <summary>The spinner, which blocks all input while it shows.</summary>
public sealed class Loading(Sprite imgLoading) : Component
{
    private const int Frames = 8;
    private const float cap_loop = 0.1f;
    private int loop;

    public bool IsActive => Node.ActiveInTree;

    public static Loading AddTo(Node parent)
    {
        var wheel = new Sprite { Size = new Vector2(170) };
        var cover = new Box(Palette.Dim.Faded(0.6f)) { Name = "Spinner", Place = Place.Fill(), CatchesPointer = true, Active = false };
        return parent.Add(cover.Holding(new Sprite("ui/circle") { Size = new Vector2(230), Tint = Palette.Cream }, wheel)).Attach(new Loading(wheel));
    }

    public void ShowLoadingView() => Node.Active = true;

    public void HideLoadingView() => Node.Active = false;

    protected override void OnEnable() => Run(Spin());

    private IEnumerator<Wait> Spin()
    {
        while (true)
        {
            // Steps before drawing, so the first picture of a new spinner is 1, and 7 wraps to 0.
            loop = (loop + 1) % Frames;
            imgLoading.Picture = Picture.Get($"ui/spinner_{loop}");
            // Unscaled time keeps the wheel turning while game time is slowed or stopped; a full
            // turn takes 0.8 seconds.
            yield return Wait.UnscaledSeconds(cap_loop);
        }
    }
}
