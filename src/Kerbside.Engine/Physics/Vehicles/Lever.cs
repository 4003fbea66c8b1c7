namespace Kerbside.Engine;

/// <summary>One direction at one point of a body.</summary>
/// <param name="Arm">The torque of a unit force.</param>
/// <param name="Turn">The angular velocity that a unit impulse adds.</param>
/// <param name="Mass">The mass that the body seems to have when pushed there.</param>
internal readonly record struct Lever(Vector3 Direction, Vector3 Arm, Vector3 Turn, float Mass);
