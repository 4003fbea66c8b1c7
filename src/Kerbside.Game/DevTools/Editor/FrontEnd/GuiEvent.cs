namespace Kerbside.Game;

/// <summary>One piece of input to an editing front end.</summary>
/// <param name="Button">0 left, 1 right, 2 middle.</param>
public sealed record GuiEvent(EventType Type, Key? Key = null, int Button = 0, EventModifiers Modifiers = EventModifiers.None)
{
    private static readonly PerGame<GuiEvent?> Handled = new();

    /// <summary>Set by the front end while it handles an event, so never in the game.</summary>
    public static ref GuiEvent? Current => ref Handled.Value;
}
