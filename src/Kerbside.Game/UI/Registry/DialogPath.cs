/*
 * One dialog's registry entry, which UIContent stores and looks up by dialog type.
 */
namespace Kerbside.Game;

public sealed record DialogPath(UIDialogType DialogType, string ResPath, UICanvasType CanvasType, bool IsPreload);
