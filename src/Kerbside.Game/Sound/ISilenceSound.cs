namespace Kerbside.Game;

/// <summary>A sound that can be subdued.</summary>
public interface ISilenceSound
{
    void NoiseSuppression(float volume, float pitch);
}
