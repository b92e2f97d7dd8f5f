namespace Brookvale.Game.Village;

/// <summary>An idle prop that a quest brings. It keeps still until its whole area is complete.</summary>
public sealed class DynamicDecoAnim(IdleMotion anim) : Component
{
    private const float LongestDelay = 3;

    public string animationKey { get; private set; } = "";

    public bool isDelay { get; init; } = true;

    public bool GetIsPlaying { get; private set; }

    /// <summary>The moving node that carries the <see cref="propsList"/> once the clip starts.</summary>
    public Node? parent { get; init; }

    public IReadOnlyList<Props> propsList { get; init; } = [];

    public IEnumerator<Wait> IPlayAnim(float delay)
    {
        if (animationKey == "")
        {
            yield break;
        }

        AttachProps();
        yield return Wait.Frame;
        After(isDelay ? Chance.Cosmetic.Range(0, LongestDelay) : 0, PlayAnim);
        GetIsPlaying = true;
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }
    }

    public void PlayAnim() => anim.Play(animationKey);

    protected override void OnCreate()
    {
        anim.AutoPlay = false;
        animationKey = anim.Clips.Count > 0 ? Chance.Cosmetic.Pick(anim.Clips) : "";
    }

    protected override void OnEnable()
    {
        if (GetIsPlaying)
        {
            PlayAnim();
        }
    }

    private void AttachProps()
    {
        Node? carrier = null;
        foreach (var (isParent, prop) in parent is null ? [] : propsList)
        {
            if ((isParent ? parent : carrier) is { } holder)
            {
                prop.Reparent(holder);
            }

            carrier = isParent ? prop : carrier;
        }
    }

    /// <param name="isParent">Whether the props listed after it hang on it.</param>
    public readonly record struct Props(bool isParent, Node propsTr);
}
