namespace Brookvale.Game.Village;

/// <summary>The clips of an idle prop. Its <see cref="AreaLife"/> moves it on; it stops when it is hidden.</summary>
public sealed class IdleMotion(IReadOnlyList<string> clips) : Component
{
    private Func<float, Pose>? _playing;
    private Vector2 _restPivot;
    private float _tempo;
    private float _time;

    public IReadOnlyList<string> Clips => clips;

    public bool IsPlaying => _playing is not null;

    /// <summary>Whether it starts whenever it shows; otherwise it waits to be played.</summary>
    public bool AutoPlay { get; set; } = true;

    public void Play(string clip)
    {
        if (IsRunning && !IsPlaying)
        {
            // Each keeps its own pace, or a row of flowers would nod like one.
            (_playing, _time, _tempo) = (IdleClips.Named(clip), 0, Chance.Cosmetic.Range(0.8f, 1.2f));
        }
    }

    public void Advance()
    {
        if (_playing is not null)
        {
            _time += Time.Delta * _tempo;
            Show(_playing(_time));
        }
    }

    protected override void OnCreate() => _restPivot = Node.Pivot;

    protected override void OnEnable()
    {
        if (AutoPlay)
        {
            Play(Chance.Cosmetic.Pick(clips));
        }
    }

    protected override void OnDisable()
    {
        _playing = null;
        Show(default);
    }

    // Shifting the pivot leaves the position to whatever drops the prop into place.
    private void Show(Pose pose) => (Node.Pivot, Node.Rotation, Node.Scale) = (_restPivot - pose.Offset / Node.Size, pose.Turn, Vector2.One + pose.Stretch);
}
