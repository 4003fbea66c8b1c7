namespace Kerbside.Game;

/// <summary>A way to steer.</summary>
public interface IControlMode
{
    void EnableMode(CarPhoneInput carPhoneInput);

    void DisEnableMode();
}
