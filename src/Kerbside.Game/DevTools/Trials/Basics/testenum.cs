/*
 * Sets its property to the last of four members and logs 3, because members without values of
 * their own count from 0.
 */
namespace Kerbside.Game;

#pragma warning disable CS8981 // An established name, all in lower case.

/// <summary>Logs the number behind an enumeration's member.</summary>
public sealed class testenum : Component
{
    public enum People { boy, girl, man, woman }

    public People people { get; private set; }

    protected override void OnCreate()
    {
        people = People.woman;
        Log.Info($"{(int)people}");
    }
}
