using Raylib_cs;

namespace Kerbside.Desktop;

/// <summary>Hands the mouse to the game as touch 0.</summary>
internal sealed class MousePump
{
    private readonly X11Presses? _presses = X11Presses.Watch();
    private Vector2? _position;
    private bool _isDown;
    private bool _showsHand;

    public void Pump(PixelBox picture)
    {
        var position = ToScreen(Raylib.GetMousePosition(), picture);
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (isDown || _isDown || Raylib.IsCursorOnScreen())
        {
            MoveTo(position);
        }
        else if (_position != null)
        {
            _position = null;
            InputFeed.MouseLeave();
        }

        // Raylib only tells how the button stands now, which hides a click that began and ended between two frames.
        int presses = Math.Max(_presses?.Take() ?? 0, isDown && !_isDown ? 1 : 0);
        for (int i = 0; i < presses; i++)
        {
            Release();
            InputFeed.PointerDown(position);
            _isDown = true;
        }

        if (!isDown)
        {
            Release();
        }

        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0)
        {
            InputFeed.Scroll(position, notches);
        }

        if (_showsHand != Input.IsHoveringControl)
        {
            _showsHand = !_showsHand;
            Raylib.SetMouseCursor(_showsHand ? MouseCursor.PointingHand : MouseCursor.Default);
        }
    }

    /// <param name="mouse">From the window's top left, in its own units, which are coarser than pixels on some displays.</param>
    private static Vector2 ToScreen(Vector2 mouse, PixelBox picture)
    {
        var pixel = (mouse + new Vector2(0.5f)) * Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight());
        var inPicture = new Vector2(pixel.X - picture.X, Raylib.GetRenderHeight() - pixel.Y - picture.Y);
        return inPicture * Screen.Size / new Vector2(picture.Width, picture.Height);
    }

    private void MoveTo(Vector2 position)
    {
        if (position != _position)
        {
            _position = position;
            InputFeed.PointerMove(position);
        }
    }

    private void Release()
    {
        if (_isDown)
        {
            _isDown = false;
            InputFeed.PointerUp();
        }
    }
}
