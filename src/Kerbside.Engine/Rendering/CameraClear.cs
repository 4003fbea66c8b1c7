namespace Kerbside.Engine;

/// <summary>What a camera shows where it draws nothing.</summary>
public enum CameraClear
{
    Sky,
    Color,

    /// <summary>What earlier cameras drew; everything of this camera's lies on top of it.</summary>
    DepthOnly,
}
