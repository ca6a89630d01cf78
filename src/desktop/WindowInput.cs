/*
 * Feeds SDL's events to Input.Feed and hands the state of the controls back to SDL. GameWindow.Run
 * calls Poll before it steps the game and FollowControls after, so that a step sees the latest
 * input, and the cursor and text input follow what that step changed. Both directions go through
 * Placement, which relates window points to the stage's design units.
 */
using DiamondYears.Career;
using DiamondYears.Services;
using static SDL.SDL_EventType;

namespace DiamondYears.Desktop;

/// <summary>Turns the window's events into the engine's input.</summary>
internal sealed unsafe class WindowInput(SDL_Window* window)
{
    /// <summary>
    /// Looked up by keycode, so letters follow the keyboard layout and not the position of the key.
    /// HandleKey ignores keys missing here, except for V in the paste command.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> s_keys = new()
    {
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_SPACE] = Key.Space,
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_TAB] = Key.Tab,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_A] = Key.A,
        [SDL_Keycode.SDLK_D] = Key.D,
        [SDL_Keycode.SDLK_S] = Key.S,
        [SDL_Keycode.SDLK_W] = Key.W,
        [SDL_Keycode.SDLK_C] = Key.C,
        [SDL_Keycode.SDLK_R] = Key.R,
        [SDL_Keycode.SDLK_T] = Key.T,
        [SDL_Keycode.SDLK_1] = Key.Digit1,
        [SDL_Keycode.SDLK_2] = Key.Digit2,
        [SDL_Keycode.SDLK_3] = Key.Digit3,
        [SDL_Keycode.SDLK_4] = Key.Digit4,
        [SDL_Keycode.SDLK_F1] = Key.F1,
    };

    private readonly SDL_Cursor* _arrow = SDL_GetDefaultCursor();
    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private readonly SDL_Cursor* _beam = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT);
    private TextField? _typingInto;

    public void Poll()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
    }

    /// <summary>Keeps the cursor's shape and the input method in step with the controls.</summary>
    public void FollowControls()
    {
        // A text field is tested first, so it gets the beam even if it also has ShowsHand set.
        var cursor = Stage.Hovered is TextField ? _beam : Stage.Hovered is { ShowsHand: true } ? _hand : _arrow;
        if (cursor != SDL_GetCursor())
            SDL_SetCursor(cursor);

        if (Stage.Focused == _typingInto)
            return;
        _typingInto = Stage.Focused;
        if (_typingInto is null)
        {
            SDL_StopTextInput(window);
            return;
        }
        var (corner, scale) = Placement();
        var bounds = _typingInto.WorldBounds;
        // WorldBounds has its origin at the stage's centre with Y upwards, the window its own at
        // the top left with Y downwards. On a stage 1000 units high, a top edge at 300 lies 500 -
        // 300 = 200 units below the canvas's top.
        var topLeft = corner + (Stage.Size / 2 + new Vector2(bounds.Min.X, -bounds.Max.Y)) * scale;
        var size = bounds.Size * scale;
        var area = new SDL_Rect { x = (int)topLeft.X, y = (int)topLeft.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window, &area, 0);
        SDL_StartTextInput(window);
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Runtime.Post(Runtime.Quit);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveTo(e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The press carries no position of its own, so the pointer is brought up to date
                // first, in case no motion event came before.
                MoveTo(e.button.x, e.button.y);
                Input.Feed.Press();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Feed.Release();
                break;
            // Ignored while a button is held, so that a drag out of the window keeps its last
            // position.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL_GetMouseState(null, null) == 0:
                Input.Feed.Move(new(-1));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Feed.Scroll(new(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Feed.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                Input.Feed.Compose(e.edit.GetText() ?? "");
                break;
            case SDL_EVENT_DROP_FILE when e.drop.GetData() is { } file:
                Input.Feed.Drop(file);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED:
                Scenes.Find<GameManager>()?.OnApplicationPause(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                Scenes.Find<BaseballNotificationConsole>()?.OnFocusChanged(e.Type == SDL_EVENT_WINDOW_RESTORED);
                Stage.Invalidate();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Stage.Invalidate();
                break;
        }
    }

    private static void HandleKey(SDL_KeyboardEvent e)
    {
        var withCommand = (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (e.down && withCommand && e.key is SDL_Keycode.SDLK_V or SDL_Keycode.SDLK_A)
        {
            // Press and release go out together, on key down alone, so the command never stays
            // held. With Ctrl or GUI down, other keys still go through the table as plain keys.
            var command = e.key == SDL_Keycode.SDLK_V ? Key.Paste : Key.SelectAll;
            Input.Feed.KeyDown(command);
            Input.Feed.KeyUp(command);
        }
        else if (s_keys.TryGetValue(e.key, out var key))
        {
            if (e.down)
                Input.Feed.KeyDown(key);
            else
                Input.Feed.KeyUp(key);
        }
    }

    private void MoveTo(float x, float y)
    {
        var (corner, scale) = Placement();
        var place = (new Vector2(x, y) - corner) / scale;
        // The feed counts Y from the bottom. With a scale of 0.5, a corner at y = 20 and a stage
        // 1000 units high, window y 120 becomes (120 - 20) / 0.5 = 200 from the top and 1000 - 200
        // = 800 from the bottom.
        Input.Feed.Move(place with { Y = Stage.Size.Y - place.Y });
    }

    /// <summary>The canvas's top left corner in the window, and the window points to a design unit.</summary>
    private (Vector2 Corner, float Scale) Placement()
    {
        int width, height;
        // Points rather than pixels, since mouse events and the text input area are given in them;
        // on a dense display the two can differ.
        SDL_GetWindowSize(window, &width, &height);
        var viewport = Stage.Viewport(width, height);
        return (new(viewport.Left, viewport.Top), viewport.Height / Stage.Size.Y);
    }
}
