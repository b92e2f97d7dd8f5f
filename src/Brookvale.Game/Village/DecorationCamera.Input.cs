/*
 * Turns pointer, pinch and wheel input into moves of the village camera, once a frame. OnUpdate
 * first decides whether the player may move the view; if not, StandBy drops the gesture and drifts
 * towards the focus. Otherwise a press takes over from a running glide, then pinch, wheel, drag
 * and coasting act in that order. Each move ends in Show, which clamps size and position, so the
 * steps here may overshoot.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Village;

// Dragging, pinching and the wheel.
public sealed partial class DecorationCamera
{
    /// <summary>The squared world distance at which a press becomes a drag.</summary>
    private const float LongClickDistance = 0.005f;
    private const float zoomMultiple = 0.01f;
    private const float inertiaSmoothTime = 1;
    private const float ZoomPerNotch = 0.13f;
    private const float WheelEagerness = 14;

    private bool isTouchDown;
    private Vector2 dragOrigin;
    private Vector2 _pressPoint;
    private Vector2 inertiaVelocity;
    private bool underInertia;
    private float inertiaTime;
    private float _notchesOwed;

    private Vector2 PointerInWorld => targetCamera.ScreenToWorld(Input.Pointer);

    public void ResetInertia() => (underInertia, inertiaTime, inertiaVelocity, _notchesOwed) = (false, 0, Vector2.Zero, 0);

    protected override void OnUpdate()
    {
        var hub = UIAssistant.main;
        bool onVillage = hub.IsOnVillage;
        bool busy = DecorationAssistant.main.CheckMissionProcessing;
        bool covered = hub.IsShowingCompleteAreaView() || hub.IsShowingADRewardView();
        if (onVillage && covered && !busy)
        {
            // Ending the glide also runs its callback, so a routine that waits on it goes on;
            // while a repair is busy the glide is left to finish.
            ResetMoveToTarget();
        }

        // Behind the tutorial's blocker a stray press must not strand the camera short of what it is to show.
        if (!onVillage || busy || covered || hub.IsInputBlocked)
        {
            StandBy();
            return;
        }

        if (Input.Pressed)
        {
            TakeOver();
            (isTouchDown, dragOrigin, _pressPoint) = (!Input.IsPointerOverUI, PointerInWorld, Input.Pointer);
        }

        // With the press cleared, a finger left down after a pinch neither drags nor coasts until
        // there is a new press.
        if (Input.TouchCount > 1)
        {
            (isTouchDown, DecoLongClick.isDrag) = (false, true);
            Zoom(Input.Pinch * zoomMultiple);
        }

        FollowWheel();
        Drag();
        Coast();
    }

    private void StandBy()
    {
        isTouchDown = false;
        ResetInertia();
        if (focus is not null)
        {
            Show(Vector2.Lerp(targetCamera.Position, focus.WorldPosition, Math.Min(Time.Delta, 1)), targetCamera.Size);
        }
    }

    private void TakeOver()
    {
        ResetInertia();
        ResetMoveToTarget();
    }

    /// <summary>Spreads each notch over a few frames, and keeps the point under the pointer where it is.</summary>
    private void FollowWheel()
    {
        if (Input.Wheel != 0)
        {
            ResetMoveToTarget();
            _notchesOwed += Input.Wheel;
        }

        if (Math.Abs(_notchesOwed) > 0.002f)
        {
            float notches = _notchesOwed * Math.Min(1, Time.Delta * WheelEagerness);
            // Must be read before the zoom, after which the same pointer lies over another world
            // point.
            var anchor = PointerInWorld;
            _notchesOwed -= notches;
            // Exponential steps multiply to the same zoom however the frames split them: a whole
            // notch scales the size by exp(-0.13), about 0.88, before clamping.
            Zoom(targetCamera.Size * (1 - MathF.Exp(-notches * ZoomPerNotch)));
            Pan(anchor - PointerInWorld);
        }
    }

    private void Drag()
    {
        if (isTouchDown && Input.Held)
        {
            // Measured from the press in pixels, since panning shifts the world under the pointer.
            // The squared 0.005 is about 0.07 world units, and a drag stays marked if the pointer
            // returns.
            DecoLongClick.isDrag |= ((Input.Pointer - _pressPoint) / targetCamera.PixelsPerUnit).LengthSquared() >= LongClickDistance;
            inertiaVelocity = dragOrigin - PointerInWorld;
            Pan(inertiaVelocity);

            // At the edge of the map the ground slips under the pointer, or the pull would build up.
            dragOrigin = PointerInWorld;
        }
        else if (isTouchDown)
        {
            (isTouchDown, underInertia) = (false, true);
        }
    }

    private void Coast()
    {
        if (underInertia && inertiaTime <= inertiaSmoothTime && inertiaVelocity.LengthSquared() >= 1e-10f)
        {
            Pan(inertiaVelocity);
            // The factor falls from 1 to 0 over the first second: at an inertiaTime of 0.5, the
            // next step is half as long.
            inertiaVelocity *= 1 - Math.Min(inertiaTime, 1);
            inertiaTime += Time.SmoothDelta;
        }
        else
        {
            (underInertia, inertiaTime) = (false, 0);
        }
    }

    private void Pan(Vector2 step) => Show(targetCamera.Position + step, targetCamera.Size);
}
