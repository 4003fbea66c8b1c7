namespace Kerbside.Game;

/// <summary>A sound player that has no sounds of its own yet.</summary>
public sealed class AwmSounds : BaseSinglton<AwmSounds>;
