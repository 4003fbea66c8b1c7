/*
 * Orders one source per EnvironmentType in Init, which has to run before PlaySound because the
 * loader ignores ids that were not ordered. Starting one ambience stops the others.
 */
namespace Kerbside.Game;

/// <summary>Plays the ambience of one kind of place at a time.</summary>
public sealed class EnvironmentSounds : BaseSinglton<EnvironmentSounds>
{
    private const int FirstAmbience = 3001001;

    private SoundLoader _soundLoader = null!;

    public enum EnvironmentType
    {
        CityDay,
        CityAfternoon,
        Mall,
    }

    public override void Init()
    {
        base.Init();
        _soundLoader = SoundLoader.BuildBind(Node);
        _soundLoader.OrderSounds(Enum.GetValues<EnvironmentType>().Select(IdOf));
    }

    public void PlaySound(EnvironmentType soundType, float delay = 0)
    {
        _soundLoader.StopAll();
        _soundLoader.Play(IdOf(soundType), delay);
    }

    /// <summary>
    /// The order of the enum has to follow the sound table: Mall is 2, which gives 3001003.
    /// </summary>
    private static int IdOf(EnvironmentType type) => FirstAmbience + (int)type;
}
