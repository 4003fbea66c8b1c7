/*
 * Handles sounds by table id; in SoundLoader, Play and Stop ignore an id that was not ordered
 * first.
 */
namespace Kerbside.Game;

public interface ISoundLoader
{
    void OrderSound(int id);

    void Play(int id, float delay);

    void Stop(int id);
}
