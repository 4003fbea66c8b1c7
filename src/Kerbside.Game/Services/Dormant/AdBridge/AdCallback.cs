namespace Kerbside.Game.Kelvora.Ad;

/// <summary>Receives the native side's messages for an <see cref="AdBase"/>.</summary>
public sealed class AdCallback : Component
{
    public AdBase? adBase { get; set; }

    /// <summary>A text that is not a whole number is ignored.</summary>
    public void OnVideoShown(string customVal)
    {
        if (int.TryParse(customVal, out int value))
        {
            adBase?.InvokeVideoShown(value);
        }
    }
}
