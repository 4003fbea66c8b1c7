/*
 * Carries no arguments, so LanguageManager's listeners read CurLanguageType for the new value.
 */
namespace Kerbside.Game;

public delegate void OnValueChangeEventHandle();
