/*
 * Names the kinds of input that a GuiEvent can carry.
 */
namespace Kerbside.Game;

public enum EventType { MouseDown, MouseUp, MouseMove, MouseDrag, KeyDown, KeyUp, ScrollWheel }
