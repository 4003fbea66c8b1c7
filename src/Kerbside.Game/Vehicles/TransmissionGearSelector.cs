namespace Kerbside.Game;

/// <summary><see cref="S"/> is the sport gear: it drives like <see cref="D"/>, only faster.</summary>
public enum TransmissionGearSelector { P, D, R, N, S }
