namespace Kerbside.Tools;

/// <param name="Name">The picture's path without extension, such as "cars/saloon".</param>
/// <param name="Take">Sets up a fresh game and captures it once or more.</param>
public sealed record Shot(string Name, Action<ShotStudio> Take);
