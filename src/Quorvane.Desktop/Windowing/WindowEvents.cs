using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quorvane.Platform.Input;
using static SDL.SDL_EventType;

namespace Quorvane.Desktop.Windowing;

/// <summary>Passes what happens to the window on to the engine.</summary>
public sealed unsafe class WindowEvents : IDisposable
{
    readonly GameWindow window;
    readonly WindowDisplay display;
    readonly Engine engine;
    GCHandle<WindowEvents> self;

    // A new window counts as in front: with no window manager the system never gives it the focus.
    bool hasFocus = true;
    bool isHidden;
    bool isCovered;

    public WindowEvents(GameWindow window, WindowDisplay display, Engine engine)
    {
        (this.window, this.display, this.engine) = (window, display, engine);
        self = new GCHandle<WindowEvents>(this);
        SDL_AddEventWatch(&Watch, GCHandle<WindowEvents>.ToIntPtr(self));
    }

    public bool IsMinimised { get; private set; }

    public WindowView View => IsMinimised || isHidden || isCovered ? WindowView.Unseen
        : hasFocus ? WindowView.InFront
        : WindowView.Behind;

    InputState Input => engine.Input;

    public void Dispose()
    {
        SDL_RemoveEventWatch(&Watch, GCHandle<WindowEvents>.ToIntPtr(self));
        self.Dispose();
    }

    // Some systems hold the loop while the player drags the window's edge, and only tell a watch: draw there, so that
    // the interface, and any window open on it, keeps to its place as the size changes.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Watch(nint handle, SDL_Event* happened)
    {
        const int LiveResize = 1;

        if (happened->Type == SDL_EVENT_WINDOW_EXPOSED && happened->window.data1 == LiveResize
            && GCHandle<WindowEvents>.FromIntPtr(handle).Target is { IsMinimised: false } events)
            events.engine.Draw();
        return true;
    }

    public void Deliver()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Deliver(next);
    }

    /// <summary>Reports a change of focus as the system would, for the bench, which has no other window to give it to.</summary>
    public void PretendFocus(bool focused)
    {
        var change = new SDL_Event { type = (uint)(focused ? SDL_EVENT_WINDOW_FOCUS_GAINED : SDL_EVENT_WINDOW_FOCUS_LOST) };
        change.window.windowID = SDL_GetWindowID(window.Handle);
        SDL_PushEvent(&change);
    }

    void Deliver(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                engine.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED when !IsMinimised:
                IsMinimised = true;
                engine.GoToBackground();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when IsMinimised:
                IsMinimised = false;
                engine.ComeToForeground();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                hasFocus = happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EVENT_WINDOW_HIDDEN or SDL_EVENT_WINDOW_SHOWN:
                isHidden = happened.Type == SDL_EVENT_WINDOW_HIDDEN;
                break;
            case SDL_EVENT_WINDOW_OCCLUDED or SDL_EVENT_WINDOW_EXPOSED:
                isCovered = happened.Type == SDL_EVENT_WINDOW_OCCLUDED;
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                display.DropPages();
                engine.ForgetBakedPictures();
                break;
            default:
                DeliverPointer(happened);
                DeliverKeys(happened);
                break;
        }
    }

    // SDL also reports the first finger as the mouse, which is how it comes to be the pointer.
    void DeliverPointer(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Input.ReportMove(InPixels(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT:
                Input.ReportPress(InPixels(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                Input.ReportRelease(InPixels(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.ReportWheel(happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION when IsOnScreen(happened.tfinger):
                var place = new Vector2(happened.tfinger.x, happened.tfinger.y) * window.PixelSize;
                Input.ReportFinger((long)happened.tfinger.fingerID, place);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Input.ReportFingerLifted((long)happened.tfinger.fingerID);
                break;
        }
    }

    void DeliverKeys(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_KEY_DOWN when KeyMap.Translate(happened.key) is { } stroke:
                Input.ReportKeystroke(stroke);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.ReportKeystroke(new Keystroke(null, Text: happened.text.GetText() ?? ""));
                break;
            case SDL_EVENT_TEXT_EDITING:
                Input.ReportKeystroke(new Keystroke(null, Text: happened.edit.GetText() ?? "", IsProvisional: true));
                break;
        }
    }

    // A finger on a touchpad has no place in the window.
    static bool IsOnScreen(in SDL_TouchFingerEvent finger) =>
        SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    Vector2 InPixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;
}
