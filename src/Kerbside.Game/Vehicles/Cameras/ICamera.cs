namespace Kerbside.Game;

/// <summary>A camera rig that is switched on and off around the driving view.</summary>
public interface ICamera
{
    Camera Camera { get; }

    void OpenRender();

    void CloseRender();

    /// <summary>Switches the whole rig, not only its drawing.</summary>
    void SetVisble(bool isVisble);
}
