/*
 * Turns window events into calls on an input queue as the window library reports them, without a
 * polling loop. The constructor registers a static callback together with a handle to the object;
 * the callback finds the object through that handle and passes it the event to sort by type.
 * Positions are converted with WindowSize, which has to be set from outside and kept current, or
 * clicks and touches land in the wrong place. Dispose ends the registration.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brookvale.Desktop;

/// <summary>Takes input from the window's events. Polling would miss a click that begins and ends between two frames.</summary>
internal sealed unsafe class WindowEvents : IDisposable
{
    private const int LeftButton = 1;
    private const int Escape = 27;
    private const int KeypadEnter = 0x40000058;

    /// <summary>
    /// Fingers now down, in the order they landed, so index 1 is the second touch.
    /// </summary>
    private readonly List<long> _fingers = [];
    private GCHandle _self;

    public WindowEvents()
    {
        // The click that brings the window to the front counts too.
        _ = Sdl.SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        // The handle also keeps this object from being collected while native code holds its
        // address.
        _self = GCHandle.Alloc(this);
        Sdl.SDL_AddEventWatch(&Watch, GCHandle.ToIntPtr(_self));
    }

    public InputQueue Input { get; } = new();
    public Vector2 WindowSize { get; set; }
    public bool HasFocus { get; private set; } = true;
    public bool IsMinimised { get; private set; }

    public void Dispose()
    {
        // The watch goes first: an event arriving after the handle is freed could no longer find
        // its object.
        Sdl.SDL_DelEventWatch(&Watch, GCHandle.ToIntPtr(_self));
        _self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Watch(nint self, Sdl.Event* happened)
    {
        ((WindowEvents)GCHandle.FromIntPtr(self).Target!).Take(happened);
        return 1;
    }

    private void Take(Sdl.Event* e)
    {
        switch (e->Type)
        {
            case Sdl.EventType.MouseMotion:
                // The library counts y from the top, the queue from the bottom: at height 600, 100
                // becomes 500.
                Input.Move(new Vector2(e->X, WindowSize.Y - e->Y));
                break;
            case Sdl.EventType.MouseDown or Sdl.EventType.MouseUp when e->Button == LeftButton:
                Input.Button(new Vector2(e->X, WindowSize.Y - e->Y), e->Type == Sdl.EventType.MouseDown);
                break;
            case Sdl.EventType.MouseWheel:
                Input.Wheel(e->WheelNotches);
                break;
            case Sdl.EventType.KeyDown when e->Key == Escape && e->KeyRepeats == 0:
                Input.Back();
                break;
            case Sdl.EventType.KeyDown when e->Key is '\b' or '\t' or '\r' or KeypadEnter:
                // Keypad Enter's code does not fit a char; the cast would leave 0x58, an X.
                Input.Type(e->Key == KeypadEnter ? "\r" : char.ToString((char)e->Key));
                break;
            case Sdl.EventType.TextInput:
                Input.Type(Marshal.PtrToStringUTF8((nint)e->Text) ?? "");
                break;
            case Sdl.EventType.FingerDown or Sdl.EventType.FingerUp or Sdl.EventType.FingerMotion:
                TakeFinger(e);
                break;
            case Sdl.EventType.Window:
                TakeWindowChange(e->WindowChange);
                break;
        }
    }

    // The first finger also arrives as the mouse, so only the second needs following.
    private void TakeFinger(Sdl.Event* e)
    {
        if (e->Type == Sdl.EventType.FingerDown)
        {
            _fingers.Add(e->Finger);
        }
        else if (e->Type == Sdl.EventType.FingerUp)
        {
            _fingers.Remove(e->Finger);
            // Lifting any finger ends the second touch; a remaining finger now at index 1 starts
            // it again when it next moves.
            Input.SecondTouch(null);
        }

        if (_fingers.IndexOf(e->Finger) == 1)
        {
            // Finger positions are fractions of the window: (0.25, 0.25) in 800 by 600 becomes
            // (200, 450).
            Input.SecondTouch(new Vector2(e->FingerX, 1 - e->FingerY) * WindowSize);
        }
    }

    private void TakeWindowChange(Sdl.WindowChange change) => (HasFocus, IsMinimised) = change switch
    {
        Sdl.WindowChange.FocusGained => (true, false),
        Sdl.WindowChange.FocusLost => (false, IsMinimised),
        Sdl.WindowChange.Minimised => (HasFocus, true),
        Sdl.WindowChange.Restored or Sdl.WindowChange.Maximised => (HasFocus, false),
        _ => (HasFocus, IsMinimised),
    };
}
