namespace Kerbside.Game;

/// <summary>The four canvases; a higher value is drawn on top.</summary>
public enum UICanvasType
{
    Low = 100,
    Mid = 400,
    Height = 600,
    Top = 800,
}
