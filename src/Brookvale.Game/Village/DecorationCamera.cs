namespace Brookvale.Game.Village;

/// <summary>The camera over the village. Whatever moves it, and whatever the shape of the window, its view stays inside the map.</summary>
public sealed partial class DecorationCamera(Camera targetCamera, Rect map) : SceneSingleton<DecorationCamera>
{
    private const float base_field_width = 17.43f;
    private const float base_field_height = 28.93f;
    private const float targetSizeMultiple = 0.25f;
    private const float camSizeGap = 5;
    private const float moveSpeed = 1;
    private const float SmallestSize = 3;
    private const float LargestSize = 20;

    /// <summary>A wider window than this shows more at the sides, and not the same width larger.</summary>
    private const float WidestFittedAspect = 0.75f;

    private Action? moveComplete;
    private Tween? moveSequence;
    private Tween? _zooming;

    public enum ZoomType
    {
        Off,
        In,
        Out,
    }

    public float minCamSize { get; private set; }

    public float maxCamSize { get; private set; }

    public float cameraDefaultSize { get; private set; }

    /// <summary>A figure that the camera drifts towards while the player cannot move it.</summary>
    public Node? focus { get; set; }

    public bool IsGliding => moveSequence is not null;

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View => Rect.Around(targetCamera.Position, 2 * HalfView(targetCamera.Size));

    private static float Aspect => Display.Width / Display.Height;

    public static float GetTargetSize() =>
        Math.Min(base_field_width * targetSizeMultiple / Math.Min(Aspect, WidestFittedAspect), base_field_height * targetSizeMultiple);

    public Vector2 GetCameraPosition() => targetCamera.Position;

    public Vector2 GetCenterPoint() => targetCamera.ScreenToWorld(Display.Size / 2);

    public bool IsOnCamera(Node node) => node.ScreenPosition is { X: > 0, Y: > 0 } point && point.X < Display.Width && point.Y < Display.Height;

    public void SetFocus(Node? figure) => focus = figure;

    public Vector2 ClampCamera(Vector2 point) => Clamp(point, targetCamera.Size);

    /// <summary>Comes closer by an amount of the camera's size, or backs away for a negative one.</summary>
    public void Zoom(float increment) => Show(targetCamera.Position, targetCamera.Size - increment);

    public void MoveToArea(Vector2 point)
    {
        ResetInertia();
        ResetMoveToTarget();
        Show(point, targetCamera.Size);
    }

    /// <summary>Glides to a point and to the default size. The callback comes exactly once: on arrival, or when the glide is cut short.</summary>
    public void MoveToTarget(Vector2 target, Action? callback = null)
    {
        ResetMoveToTarget();
        ResetInertia();
        _zooming?.Kill();
        var (from, fromSize) = (targetCamera.Position, targetCamera.Size);
        moveComplete = callback;
        moveSequence = Node
            .TweenValue(0, 1, moveSpeed, t => Show(Vector2.Lerp(from, Clamp(target, cameraDefaultSize), t), float.Lerp(fromSize, cameraDefaultSize, t)))
            .SetEase(Ease.InOutCubic)
            .OnComplete(ResetMoveToTarget);
    }

    /// <summary>A glide as a step of a routine.</summary>
    public IEnumerator<Wait> GlideTo(Vector2 target)
    {
        bool done = false;
        MoveToTarget(target, () => done = true);
        yield return Wait.Until(() => done);
    }

    /// <summary>Ends a glide where it is.</summary>
    public void ResetMoveToTarget()
    {
        var callback = moveComplete;
        moveSequence?.Kill();
        (moveSequence, moveComplete) = (null, null);
        callback?.Invoke();
    }

    public IEnumerator<Wait> SetZoom(ZoomType type, float duration)
    {
        float size = type switch { ZoomType.Out => maxCamSize, ZoomType.In => minCamSize, _ => cameraDefaultSize };
        _zooming?.Kill();
        _zooming = Node.TweenValue(targetCamera.Size, size, duration, now => Show(targetCamera.Position, now)).SetEase(Ease.InOutSine);
        yield return Wait.For(_zooming);
    }

    /// <summary>Fits the sizes to the window, keeping the place and how far the player has zoomed.</summary>
    public void UpdateParameters()
    {
        float zoom = cameraDefaultSize > 0 ? targetCamera.Size / cameraDefaultSize : 1;
        float fitting = Math.Min(map.Height, map.Width / Aspect) / 2;
        targetCamera.RestSize = cameraDefaultSize = Math.Min(GetTargetSize(), fitting);
        minCamSize = Math.Min(Math.Max(cameraDefaultSize - camSizeGap, SmallestSize), cameraDefaultSize);
        maxCamSize = Math.Min(Math.Min(cameraDefaultSize + camSizeGap, LargestSize), fitting);
        targetCamera.SmallestSize = minCamSize;
        Show(targetCamera.Position, cameraDefaultSize * zoom);
    }

    protected override void OnCreate()
    {
        UpdateParameters();
        Display.Resized.Listen(this, UpdateParameters);
    }

    private static Vector2 HalfView(float size) => new(size * Aspect, size);

    private Vector2 Clamp(Vector2 point, float size) => Vector2.Min(Vector2.Max(point, map.Min + HalfView(size)), map.Max - HalfView(size));

    private void Show(Vector2 position, float size)
    {
        targetCamera.Size = Math.Clamp(size, minCamSize, maxCamSize);
        targetCamera.Position = ClampCamera(position);
    }
}
